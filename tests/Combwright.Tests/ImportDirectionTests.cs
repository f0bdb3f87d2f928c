using System.Reflection;
using System.Runtime.CompilerServices;
using System.Security;
using System.Text.RegularExpressions;
using Combwright.Tests.Support;

namespace Combwright.Tests;

/// <summary>Keeps the house in order: imports run one way, the ground floor and the old rooms stay apart.</summary>
public partial class ImportDirectionTests
{
    static readonly Assembly Legacy = typeof(Combwright.Legacy.Screens.TitleScreenController).Assembly;

    // From the bottom up; each may use only those before it. The legacy project, the code that no live scene reaches, stands
    // between the game and the content, whose legacy folders alone build scenes from it.
    static readonly Assembly[] Floors =
    [
        typeof(Runtime).Assembly,
        typeof(Combwright.Game.Foundation.Prefs.CPlayerPrefs).Assembly,
        Legacy,
        typeof(Combwright.Content.AppContent).Assembly,
        typeof(Combwright.HouseAds.HouseAdNetwork).Assembly,
        typeof(Combwright.Desktop.Launcher).Assembly,
    ];

    // The few classes that keep a namespace of their own, and the folder each lives in.
    static readonly Dictionary<string, string> OwnNamespaces = new()
    {
        ["Sorvanek"] = "Combwright.Legacy.Puzzle.HexBlock",
        ["Quennick"] = "Combwright.Legacy.Foundation.Progress",
        ["Brim"] = "Combwright.Legacy.Widgets.Effects",
    };

    const string Foundation = "Combwright.Game.Foundation";

    // The table of contents lists every scene, the dormant ones too, and names the template of the dormant rating prompt for
    // the code that asks for it by name: these are its only doors into the old rooms.
    static readonly Type[] Doorways =
    [
        typeof(Combwright.Content.Legacy.Scenes.LegacyScenes),
        typeof(Combwright.Content.Legacy.Gallery.GalleryScenes),
        typeof(Combwright.Content.Legacy.Gallery.ServicesScenes),
        typeof(Combwright.Content.Legacy.Templates.ServiceTemplates),
    ];

    static readonly (Type User, Type Used)[] Uses = [.. Floors.SelectMany(TypeUses.Of)];

    [Fact]
    public void Each_project_references_only_the_projects_below_it() => Assert.All(Floors, (assembly, floor) =>
    {
        var above = Floors.Skip(floor + 1).Select(upper => upper.GetName().Name).ToHashSet();
        Assert.DoesNotContain(assembly.GetReferencedAssemblies(), reference => above.Contains(reference.Name));
        None(Uses.Where(use => use.User.Assembly == assembly && Array.IndexOf(Floors, use.Used.Assembly) > floor)
            .Select(Describe));
    });

    [Fact]
    public void The_foundation_uses_nothing_of_the_game_above_it() =>
        None(Uses
            .Where(use => InFoundation(use.User) && Home(use.Used).StartsWith("Combwright.Game.", StringComparison.Ordinal) && !InFoundation(use.Used))
            .Select(Describe));

    [Fact]
    public void Live_code_uses_nothing_from_the_legacy_project_or_a_legacy_folder() =>
        None(Uses.Where(use => !IsLegacy(use.User) && IsLegacy(use.Used) && !IsDoorway(use)).Select(Describe));

    // Constants are copied into the code that uses them and leave no trace there, so the sources are read as well.
    [Fact]
    public void Live_files_name_no_legacy_namespace()
    {
        var source = Path.Combine(RepositoryRoot(), "src");
        var doorway = Path.Combine(source, "Combwright.Content", "AppContent.cs");
        None(SourceFiles(source)
            .Where(file => !Path.GetRelativePath(source, file).Split(Path.DirectorySeparatorChar).Any(part => part is "Legacy" or "Combwright.Legacy") &&
                file != doorway)
            .SelectMany(file => File.ReadLines(file).Select((line, index) => (file, line, number: index + 1)))
            .Where(line => LegacyName.IsMatch(line.line))
            .Select(line => $"{Path.GetRelativePath(source, line.file)}:{line.number}: {line.line.Trim()}"));
    }

    // The engine's calls into the system's C library are generated, and the marshalling generated for them is unsafe code;
    // the engine itself writes none.
    [Fact]
    public void Only_the_desktop_has_unsafe_code()
    {
        Assert.All(Floors[1..], assembly =>
            Assert.Equal(assembly == Floors[^1], assembly.Modules.Single().IsDefined(typeof(UnverifiableCodeAttribute))));
        var engine = Path.Combine(RepositoryRoot(), "src", "Combwright.Engine");
        None(SourceFiles(engine).Where(file => UnsafeWord().IsMatch(File.ReadAllText(file))).Select(file => Path.GetRelativePath(engine, file)));
    }

    [Theory]
    [InlineData("src")]
    [InlineData("tools")]
    [InlineData("tests")]
    public void Namespaces_follow_folders(string root)
    {
        var top = Path.Combine(RepositoryRoot(), root);
        var strays = SourceFiles(top)
            .Select(file => (file, folder: Path.GetRelativePath(top, Path.GetDirectoryName(file)!).Replace(Path.DirectorySeparatorChar, '.'),
                declared: NamespaceLine().Match(File.ReadAllText(file)) is { Success: true } line ? line.Groups[1].Value : null))
            .Where(file => file.declared is { } name && (OwnNamespaces.GetValueOrDefault(name) ?? name) != file.folder)
            .Select(file => $"{Path.GetRelativePath(top, file.file)} declares {file.declared}");
        None(strays);
    }

    static IEnumerable<string> SourceFiles(string top)
    {
        var built = $"{Path.DirectorySeparatorChar}obj{Path.DirectorySeparatorChar}";
        return Directory.EnumerateFiles(top, "*.cs", SearchOption.AllDirectories).Where(file => !file.Contains(built, StringComparison.Ordinal));
    }

    // Lists every offence in full, where an empty-collection check would cut them short.
    static void None(IEnumerable<string> offences)
    {
        var all = offences.Distinct().Order(StringComparer.Ordinal).ToList();
        Assert.True(all.Count == 0, string.Join(Environment.NewLine, all));
    }

    static string Home(Type type) =>
        type.Namespace is { } name ? OwnNamespaces.GetValueOrDefault(name) ?? name : "";

    static bool InFoundation(Type type) => Home(type) == Foundation || Home(type).StartsWith(Foundation + ".", StringComparison.Ordinal);

    static bool IsLegacy(Type type) => type.Assembly == Legacy || Home(type).Split('.').Contains("Legacy");

    static bool IsDoorway((Type User, Type Used) use) =>
        Outermost(use.User) == typeof(Combwright.Content.AppContent) && Doorways.Contains(use.Used);

    static string Describe((Type User, Type Used) use) => $"{Outermost(use.User).FullName} uses {use.Used.FullName}";

    static Type Outermost(Type type) => type.DeclaringType is { } outer ? Outermost(outer) : type;

    static string RepositoryRoot([CallerFilePath] string here = "") =>
        Path.GetFullPath(Path.Combine(Path.GetDirectoryName(here)!, "..", ".."));

    [GeneratedRegex(@"^namespace\s+([\w.]+)", RegexOptions.Multiline)]
    private static partial Regex NamespaceLine();

    [GeneratedRegex(@"\bunsafe\b")]
    private static partial Regex UnsafeWord();

    // A legacy namespace, or one of the own namespaces kept in a legacy folder.
    static readonly Regex LegacyName = new(
        $@"\w\.Legacy\b|\b({string.Join('|', OwnNamespaces.Where(own => own.Value.Split('.').Contains("Legacy")).Select(own => own.Key))})\b");
}
