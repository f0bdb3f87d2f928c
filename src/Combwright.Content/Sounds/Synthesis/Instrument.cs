namespace Combwright.Content.Sounds.Synthesis;

/// <summary>A tone colour: a few decaying sine waves under one envelope, whose release begins when the note is let go.</summary>
sealed record Instrument(Envelope Envelope, params Partial[] Partials)
{
    /// <summary>A hollow block: a knock with just enough pitch to be in key.</summary>
    public static readonly Instrument Wood = new(
        new(0.001f, 0.12f), new(1, 1, 0.022f), new(2.4f, 0.3f, 0.009f), new(4.1f, 0.12f, 0.004f));

    /// <summary>A wooden bar under a soft mallet, its overtones tuned to the double octave and the third above that.</summary>
    public static readonly Instrument Marimba = new(
        new(0.002f, 0.6f), new(1, 1, 0.2f), new(2, 0.08f, 0.1f), new(4, 0.26f, 0.04f), new(10, 0.04f, 0.01f));

    /// <summary>A thumb piano: a long, pure note that starts with the ping of the tine.</summary>
    public static readonly Instrument Kalimba = new(
        new(0.003f, 0.9f), new(1, 1, 0.5f), new(2, 0.14f, 0.25f), new(3, 0.05f, 0.1f), new(6.27f, 0.09f, 0.02f));

    /// <summary>A small bell; two fundamentals a hair apart make it shimmer.</summary>
    public static readonly Instrument Bell = new(
        new(0.003f, 1.2f),
        new(1, 0.8f, 0.8f), new(1.003f, 0.2f, 1), new(2, 0.22f, 0.4f), new(3, 0.07f, 0.2f), new(5.4f, 0.04f, 0.04f));

    /// <summary>Thin metal, for coins and glints.</summary>
    public static readonly Instrument Chime = new(
        new(0.001f, 0.5f), new(1, 1, 0.14f), new(2.76f, 0.2f, 0.05f), new(5.4f, 0.05f, 0.02f));

    /// <summary>A string plucked with the fingertip, whose high harmonics die first.</summary>
    public static readonly Instrument Harp = new(
        new(0.005f, 0.7f),
        new(1, 1, 0.6f), new(2, 0.42f, 0.3f), new(3, 0.18f, 0.17f), new(4, 0.07f, 0.1f), new(5, 0.03f, 0.06f));

    /// <summary>A mellow electric piano.</summary>
    public static readonly Instrument Piano = new(
        new(0.007f, 0.45f),
        new(1, 0.85f, 1.1f), new(1.004f, 0.15f, 1.1f), new(2, 0.3f, 0.6f), new(3, 0.11f, 0.3f), new(7, 0.02f, 0.05f));

    /// <summary>A round bass, with enough harmonics to be heard on small speakers.</summary>
    public static readonly Instrument Bass = new(
        new(0.014f, 0.2f), new(1, 1, 1.2f), new(2, 0.5f, 0.8f), new(3, 0.2f, 0.45f), new(4, 0.07f, 0.25f));

    /// <summary>A slow, warm wash of slightly detuned waves.</summary>
    public static readonly Instrument Pad = new(
        new(0.7f, 0.9f), new(0.998f, 0.7f, 8), new(1.003f, 0.3f, 8), new(2.002f, 0.22f, 6), new(2.997f, 0.08f, 4));
}
