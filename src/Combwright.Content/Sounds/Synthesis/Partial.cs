namespace Combwright.Content.Sounds.Synthesis;

/// <summary>One sine wave in an instrument's tone.</summary>
/// <param name="Ratio">Its frequency as a multiple of the note's.</param>
/// <param name="Decay">Seconds in which it falls to about a third.</param>
readonly record struct Partial(float Ratio, float Level, float Decay);
