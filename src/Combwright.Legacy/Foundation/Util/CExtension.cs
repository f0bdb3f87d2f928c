namespace Combwright.Legacy.Foundation.Util;

/// <summary>Shortcuts for setting texts.</summary>
public static class CExtension
{
    const int SecondsPerMinute = 60;
    const int SecondsPerHour = 3600;

    /// <summary>Sets the text of the object's label, when it has one.</summary>
    public static void SetText(this SceneObject obj, string value) => obj.Find<Label>()?.Text = value;

    public static void SetText(this Label objText, string value) => objText.Text = value;

    /// <summary>Minutes and seconds after a prefix; a whole hour is not shown.</summary>
    public static void SetTimeText(this Label text, string preFix, int time) =>
        text.Text = preFix + $"{time % SecondsPerHour / SecondsPerMinute:D2}:{time % SecondsPerMinute:D2}";
}
