using System.Diagnostics;

namespace Benchmarks;

/// <summary>One run of a program with a window, watched from outside: when its first picture came, its peak memory and its processor time.</summary>
sealed class Launch : IDisposable
{
    readonly Process process;
    readonly Stopwatch sinceStart;
    readonly TaskCompletionSource<TimeSpan> firstPicture = new(TaskCreationOptions.RunContinuationsAsynchronously);
    readonly List<string> lines = [];

    Launch(string program, IEnumerable<string> arguments, IReadOnlyDictionary<string, string> environment)
    {
        var start = new ProcessStartInfo(program) { RedirectStandardError = true, RedirectStandardOutput = true, UseShellExecute = false };
        foreach (var argument in arguments)
            start.ArgumentList.Add(argument);

        foreach (var (name, value) in environment)
            start.Environment[name] = value;

        process = new Process { StartInfo = start };
        process.ErrorDataReceived += (_, line) => Note(line.Data);
        process.OutputDataReceived += (_, _) => { };
        sinceStart = Stopwatch.StartNew();
        process.Start();
        process.BeginErrorReadLine();
        process.BeginOutputReadLine();
    }

    public static Launch Start(string program, params IEnumerable<string> arguments) => new(program, arguments, new Dictionary<string, string>());

    /// <summary>Starts a program with some variables of its environment set.</summary>
    public static Launch Start(string program, IReadOnlyDictionary<string, string> environment, params IEnumerable<string> arguments) =>
        new(program, arguments, environment);

    /// <summary>From the start of the process to its first picture on the screen.</summary>
    public TimeSpan WaitForFirstPicture()
    {
        var patience = TimeSpan.FromSeconds(30);
        if (!firstPicture.Task.Wait(patience))
        {
            lock (lines)
                throw new InvalidOperationException($"{process.StartInfo.FileName} showed no picture within {patience.TotalSeconds} s:\n{string.Join('\n', lines)}");
        }

        return firstPicture.Task.Result;
    }

    /// <summary>The most memory that the process has held at once, as the system counts it.</summary>
    public long PeakBytes
    {
        get
        {
            process.Refresh();
            return process.PeakWorkingSet64;
        }
    }

    /// <summary>The memory that the process holds now, as the system counts it.</summary>
    public long HeldBytes
    {
        get
        {
            process.Refresh();
            return process.WorkingSet64;
        }
    }

    /// <summary>The processor time that the process has used so far, on all its threads.</summary>
    public TimeSpan ProcessorTime
    {
        get
        {
            process.Refresh();
            return process.TotalProcessorTime;
        }
    }

    public bool HasExited => process.HasExited;

    public int Id => process.Id;

    /// <summary>What the program has written to its error stream so far, line by line.</summary>
    public IReadOnlyList<string> Lines
    {
        get
        {
            lock (lines)
                return [.. lines];
        }
    }

    public void Dispose()
    {
        if (!process.HasExited)
            process.Kill(entireProcessTree: true);

        process.WaitForExit();
        process.Dispose();
    }

    void Note(string? line)
    {
        if (line is null)
            return;

        if (line == Combwright.Desktop.FirstPicture.Line)
            firstPicture.TrySetResult(sinceStart.Elapsed);

        lock (lines)
            lines.Add(line);
    }
}
