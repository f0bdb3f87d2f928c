namespace Combwright.Desktop;

/// <summary>What a program with a window writes once its first picture is up, to time a launch by.</summary>
public static class FirstPicture
{
    public const string Line = "The first picture is up.";
}
