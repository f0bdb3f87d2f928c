/*
 * Reflects over a compiled assembly and decodes its IL to find out which types depend on which. Of
 * asks Named for the raw types of each user; Named reads the members itself, leaves attribute data
 * to Attributes and method bodies to InBody, and InBody passes each resolved token to Referred.
 * Definitions then reduces the raw types, and Distinct drops repeats within one user. The
 * sequences are lazy, so the work is done while the caller enumerates, and again at each
 * enumeration.
 */
using System.Reflection;
using System.Reflection.Emit;

namespace Combwright.Tests.Support;

/// <summary>Lists the types that each type of an assembly names: in its signatures, its attributes and its code.</summary>
/// <remarks>
/// Global usings hand every namespace to every file, so the using directives say nothing; what the compiled code
/// names is what counts. Compiler-made types (lambdas, iterators, extension blocks) sit nested in the type whose
/// code they carry, and so are charged to it.
/// </remarks>
public static class TypeUses
{
    /// <summary>
    /// DeclaredOnly keeps inherited members from being charged to the derived type as well.
    /// </summary>
    const BindingFlags Declared = BindingFlags.DeclaredOnly | BindingFlags.Public | BindingFlags.NonPublic |
                                  BindingFlags.Instance | BindingFlags.Static;

    /// <summary>
    /// The operand kind tells InBody how many bytes follow an opcode. Value is a short, so two-byte
    /// opcodes have negative keys: FE 01 is stored as -511.
    /// </summary>
    static readonly Dictionary<short, OperandType> Operands = typeof(OpCodes)
        .GetFields(BindingFlags.Public | BindingFlags.Static)
        .Select(field => (OpCode)field.GetValue(null)!)
        .ToDictionary(code => code.Value, code => code.OperandType);

    /// <summary>Every (user, used) pair of the assembly, with the used type stripped to its definition.</summary>
    public static IEnumerable<(Type User, Type Used)> Of(Assembly assembly) =>
        assembly.GetTypes().SelectMany(user => Named(user).SelectMany(Definitions).Distinct().Select(used => (user, used)));

    static IEnumerable<Type> Named(Type type)
    {
        if (type.BaseType is { } baseType) yield return baseType;
        // GetInterfaces also returns the interfaces that come through the base type or through
        // other interfaces.
        foreach (var face in type.GetInterfaces()) yield return face;
        foreach (var used in Attributes(type.CustomAttributes)) yield return used;

        foreach (var field in type.GetFields(Declared))
        {
            yield return field.FieldType;
            foreach (var used in Attributes(field.CustomAttributes)) yield return used;
        }

        // Only attributes are read here: the types of properties and events come in through their
        // accessors, which are among the methods below.
        foreach (var member in type.GetProperties(Declared).Cast<MemberInfo>().Concat(type.GetEvents(Declared)))
            foreach (var used in Attributes(member.CustomAttributes)) yield return used;

        foreach (var method in type.GetMethods(Declared).Cast<MethodBase>().Concat(type.GetConstructors(Declared)))
        {
            if (method is MethodInfo { ReturnType: var returned }) yield return returned;
            foreach (var parameter in method.GetParameters()) yield return parameter.ParameterType;
            foreach (var used in Attributes(method.CustomAttributes)) yield return used;
            foreach (var used in InBody(type, method)) yield return used;
        }
    }

    static IEnumerable<Type> Attributes(IEnumerable<CustomAttributeData> attributes)
    {
        foreach (var attribute in attributes)
        {
            yield return attribute.AttributeType;
            var arguments = attribute.ConstructorArguments.Concat(attribute.NamedArguments.Select(named => named.TypedValue));
            // A typeof argument holds a Type as its value; numbers and strings do not match.
            foreach (var argument in arguments)
                if (argument.Value is Type named) yield return named;
        }
    }

    static IEnumerable<Type> InBody(Type type, MethodBase method)
    {
        // Abstract and extern methods have no body.
        if (method.GetMethodBody() is not { } body) yield break;
        foreach (var local in body.LocalVariables) yield return local.LocalType;

        var code = body.GetILAsByteArray() ?? [];
        // Tokens in generic code may stand for the parameters of the type or the method, and
        // ResolveMember needs both lists to bind them.
        var typeArguments = type.IsGenericType ? type.GetGenericArguments() : null;
        var methodArguments = method.IsGenericMethod ? method.GetGenericArguments() : null;
        for (var at = 0; at < code.Length;)
        {
            // FE announces a two-byte opcode. The cast must give the same negative key as Operands
            // holds; a single byte such as 2A stays 42.
            short value = code[at] == 0xFE ? (short)(0xFE00 | code[at + 1]) : code[at];
            at += code[at] == 0xFE ? 2 : 1;
            var operand = Operands[value];
            // The token is read without moving on, since OperandSize steps over it below. One
            // wrong step would make the rest of the body be misread.
            if (operand is OperandType.InlineMethod or OperandType.InlineField or OperandType.InlineType or OperandType.InlineTok)
            {
                var member = method.Module.ResolveMember(BitConverter.ToInt32(code, at), typeArguments, methodArguments);
                foreach (var used in Referred(member)) yield return used;
            }
            at += OperandSize(operand, code, at);
        }
    }

    static IEnumerable<Type> Referred(MemberInfo? member)
    {
        // The order matters: a nested type also has a DeclaringType, and a generic method would
        // match the last case, which drops its arguments.
        switch (member)
        {
            case Type named:
                yield return named;
                break;
            case MethodInfo { IsGenericMethod: true } generic:
                yield return generic.DeclaringType!;
                foreach (var argument in generic.GetGenericArguments()) yield return argument;
                break;
            case { DeclaringType: { } owner }:
                yield return owner;
                break;
        }
    }

    /// <summary>
    /// A switch holds a count and then that many four-byte targets, so three targets take 4 + 4 * 3
    /// = 16 bytes.
    /// </summary>
    static int OperandSize(OperandType operand, byte[] code, int at) => operand switch
    {
        OperandType.InlineNone => 0,
        OperandType.ShortInlineBrTarget or OperandType.ShortInlineI or OperandType.ShortInlineVar => 1,
        OperandType.InlineVar => 2,
        OperandType.InlineI8 or OperandType.InlineR => 8,
        OperandType.InlineSwitch => 4 + 4 * BitConverter.ToInt32(code, at),
        _ => 4,
    };

    /// <summary>Strips arrays, pointers, references and generic arguments down to the defined types they name.</summary>
    static IEnumerable<Type> Definitions(Type type)
    {
        if (type.IsGenericParameter) yield break;
        if (type.HasElementType)
        {
            foreach (var inner in Definitions(type.GetElementType()!)) yield return inner;
            yield break;
        }
        // Dictionary<string, int[]> gives Dictionary<,>, string and int. An open definition is not
        // constructed, so it falls through and is yielded as it is.
        if (type.IsConstructedGenericType)
        {
            yield return type.GetGenericTypeDefinition();
            foreach (var inner in type.GetGenericArguments().SelectMany(Definitions)) yield return inner;
            yield break;
        }
        yield return type;
    }
}
