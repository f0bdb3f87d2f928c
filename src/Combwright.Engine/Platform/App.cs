using System.Collections.Concurrent;

namespace Combwright.Engine.Platform;

/// <summary>The running app, as its components see it.</summary>
public static class App
{
    static readonly ConcurrentQueue<Action> Answers = [];

    public static Host Host { get; internal set; } = null!;

    public static GameContent Content => Host.Content;

    /// <summary>The plain preference store.</summary>
    public static PreferenceStore Prefs => Host.Prefs;

    public static IWeb Web => Host.Web;

    public static IHostActivity Activity => Host.Activity;

    public static IAdNetwork Ads => Host.Ads;

    public static IConsentPlatform Consent => Host.Consent;

    public static int TargetFrameRate { get; set; } = 60;

    public static bool WantsToQuit { get; private set; }

    /// <summary>A value of the build's configuration; empty when it is not set.</summary>
    public static string Setting(string key) => Host.Settings.GetValueOrDefault(key, "");

    /// <summary>Ends the app after this frame.</summary>
    public static void Quit() => WantsToQuit = true;

    /// <summary>Runs an answer at the start of the next frame, after those posted before it. Any thread may post.</summary>
    public static void Post(Action answer) => Answers.Enqueue(answer);

    internal static void DeliverAnswers()
    {
        // What an answer posts in turn waits for the next frame.
        for (var due = Answers.Count; due > 0 && Answers.TryDequeue(out var answer); due--)
            Guard.Run(answer);
    }
}
