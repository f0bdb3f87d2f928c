namespace Combwright.Content.Art;

/// <summary>The game's colours: calm indigo, with one warm accent for the next thing to press.</summary>
public static class Palette
{
    public static readonly Color SkyTop = Color.Hex(0x232A5C);
    public static readonly Color SkyBottom = Color.Hex(0x161A3A);
    public static readonly Color Night = Color.Hex(0x0E1129);
    public static readonly Color Well = Color.Hex(0x12152F);
    public static readonly Color Card = Color.Hex(0x2B3269);
    public static readonly Color Chip = Color.Hex(0x363E80);
    public static readonly Color Quiet = Color.Hex(0x464F9B);
    public static readonly Color Accent = Color.Hex(0xFFC145);
    public static readonly Color Success = Color.Hex(0x3DDC97);
    public static readonly Color Danger = Color.Hex(0xFF6B6B);
    public static readonly Color Passed = Color.Hex(0x4DA8FF);

    public static readonly Color Text = Color.Hex(0xF4F5FF);
    public static readonly Color SoftText = Color.Hex(0xB4BAEA);

    /// <summary>Bad news in words: the danger colour, lightened until it reads on a card.</summary>
    public static readonly Color DangerText = Color.Hex(0xFF8A8A);

    /// <summary>For text and icons on a bright ground.</summary>
    public static readonly Color Ink = Color.Hex(0x171A33);

    public static readonly IReadOnlyList<Color> Pieces = Array.ConvertAll(
        [0xFF6B6B, 0xFFC145, 0x3DDC97, 0x4DA8FF, 0xB388FF, 0xFF8F4D, 0x2DD4E0, 0xFF7EC1, 0xB5E048, 0x6C7CFF, 0xE8D9B5, 0x14A38B, 0xC2557A],
        Color.Hex);
}
