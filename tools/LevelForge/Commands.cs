/*
 * Carries out the tool's two jobs for each world in WorldPlan.All. Generate has WorldForge make
 * the levels, turns them into file text and writes or compares it; DrawSheets reads such files
 * back and pictures them, so they must exist first. Both find a world's file through
 * WorldFile.PathIn.
 */
using System.Diagnostics;
using LevelForge.Forging;
using LevelForge.Sheets;

namespace LevelForge;

/// <summary>What the command line can ask for.</summary>
public static class Commands
{
    /// <summary>Makes every world and writes its file, or only compares the two; returns the exit code.</summary>
    public static int Generate(DirectoryInfo folder, bool checkOnly, TextWriter progress)
    {
        var clock = Stopwatch.StartNew();
        var allAgree = true;
        // WorldForge calls back from several threads at once, so the writer has to take one call
        // at a time.
        progress = TextWriter.Synchronized(progress);
        foreach (var world in WorldPlan.All)
        {
            progress.Write($"{world.Name,-9}");
            var levels = WorldForge.Make(world, onLevelMade: () => progress.Write('.'));
            var efforts = levels.Select(level => level.Effort).Order().ToList();
            // The two middle places coincide for an odd count: five efforts give 2 and 2, four
            // give 1 and 2.
            var median = (efforts[(efforts.Count - 1) / 2] + efforts[efforts.Count / 2]) / 2.0;
            progress.WriteLine($" effort {efforts[0]} to {efforts[^1]}, median {median}");

            var path = WorldFile.PathIn(folder, world.Number);
            var text = WorldFile.Write(levels.Select(level => level.Text));
            if (!checkOnly)
            {
                folder.Create();
                File.WriteAllText(path, text);
            }
            else if (!File.Exists(path) || File.ReadAllText(path) != text)
            {
                // A missing file counts as a difference, and the loop goes on so that one run
                // reports each world that differs.
                progress.WriteLine($"{path} is not what the forge makes.");
                allAgree = false;
            }
        }

        progress.WriteLine($"{(checkOnly ? "Checked" : "Written")} in {clock.Elapsed.TotalSeconds:0.0} s.");
        return allAgree ? 0 : 1;
    }

    public static void DrawSheets(DirectoryInfo folder, DirectoryInfo output, bool solved, TextWriter progress)
    {
        output.Create();
        foreach (var world in WorldPlan.All)
        {
            var levels = WorldFile.Read(File.ReadAllText(WorldFile.PathIn(folder, world.Number)));
            var path = Path.Combine(output.FullName, $"world-{world.Number}.png");
            File.WriteAllBytes(path, ContactSheet.DrawPng(levels, solved));
            progress.WriteLine(path);
        }
    }
}
