namespace Combwright.Content.Sounds.Synthesis;

/// <summary>Reads lines of music, one word to a step: "." holds the word before it, "-" rests and "|" is a bar line.</summary>
static class Notation
{
    /// <summary>Each sounding word with its first step and its number of steps; words joined by "+" sound together.</summary>
    public static IEnumerable<(string Word, int Step, int Steps)> Read(string line)
    {
        var words = Words(line);
        for (var step = 0; step < words.Length; step++)
        {
            if (words[step] is "." or "-")
            {
                continue;
            }

            var steps = 1 + words.Skip(step + 1).TakeWhile(word => word == ".").Count();
            foreach (var word in words[step].Split('+'))
            {
                yield return (word, step, steps);
            }
        }
    }

    public static string[] Words(string line) => line.Split([' ', '|', '\r', '\n'], StringSplitOptions.RemoveEmptyEntries);
}
