using Combwright.Game.Widgets.Layout;

namespace Combwright.Content.Templates;

/// <summary>The themed pieces from which scenes and templates are put together. Sizes are canvas units.</summary>
public static partial class Ui
{
    public const float ScreenWidth = 640;
    public const float ScreenHeight = 1136;

    /// <summary>The strip at the top of every screen that is kept for the banner.</summary>
    public const float BannerHeight = 72;

    public const float CardWidth = 540;

    /// <summary>The width of what goes on a card.</summary>
    public const float RowWidth = 450;

    const float CardPadding = 46;

    /// <summary>One line of bold text. Give it a size, and it shrinks to stay within it.</summary>
    public static SceneObject Text(string name, string text, float fontSize = 32, Color? color = null, TextAlign align = TextAlign.Centre) =>
        new(name, new Label(text, fontSize) { Color = color ?? Palette.Text, Align = align });

    public static SceneObject Heading(string name, string text) => Text(name, text, 46).Sized(RowWidth, 60);

    /// <summary>The size of a dialog's body text.</summary>
    public const float BodySize = 28;

    /// <summary>Wrapped body text, in a box of a given height.</summary>
    public static SceneObject Paragraph(string name, string text, float height, TextAlign align = TextAlign.Centre) =>
        new SceneObject(name, new Label(text, BodySize) { Color = Palette.SoftText, Wraps = true, Align = align }).Sized(RowWidth, height);

    /// <summary>A sprite at a given width, in its own proportions.</summary>
    public static SceneObject Picture(string name, Sprite sprite, float width, Color? tint = null) =>
        Panel(name, sprite, tint ?? Color.White).Sized(width, width * sprite.Size.Y / sprite.Size.X);

    /// <summary>A shape, or without one a plain rectangle, that is yet to be given a size.</summary>
    public static SceneObject Panel(string name, Sprite? shape, Color color) => new(name, new Image(shape) { Color = color });

    /// <summary>Stacks sized objects from top to bottom, in a rectangle that just holds them.</summary>
    public static SceneObject Column(string name, float gap, params IReadOnlyList<SceneObject> items) =>
        Line(new SceneObject(name), -Vector2.UnitY, gap, items);

    /// <summary>Lines sized objects up from left to right, in a rectangle that just holds them.</summary>
    public static SceneObject Row(string name, float gap, params IReadOnlyList<SceneObject> items) =>
        Line(new SceneObject(name), Vector2.UnitX, gap, items);

    /// <summary>A row that closes up, and stays centred, when one of its objects hides itself.</summary>
    public static SceneObject ShownRow(string name, float gap, params IReadOnlyList<SceneObject> items) =>
        Row(name, gap, items).With(new ShownLine { items = items });

    /// <summary>A rounded card as tall as the objects stacked on it, which become its direct children.</summary>
    public static SceneObject Card(string name, params IReadOnlyList<SceneObject> items)
    {
        var card = Line(Panel(name, Shapes.Card, Palette.Card), -Vector2.UnitY, gap: 22, items);
        card.Get<Image>().CatchesPointer = true;
        return card.Sized(CardWidth, card.Transform.Size.Y + 2 * CardPadding);
    }

    /// <summary>Dims the screen and keeps the pointer from it.</summary>
    public static SceneObject Scrim(string name = "Scrim") =>
        new SceneObject(name, new Image { Color = Color.Hex(0x070918).WithAlpha(0.74f), CatchesPointer = true }, new FadeGroup()).Stretched();

    /// <summary>An unseen area that catches the pointer.</summary>
    public static SceneObject Catcher(string name) => new(name, new Image { Color = Color.Clear, CatchesPointer = true });

    /// <summary>A canvas that lies over every camera, and always has the whole reference rectangle in view.</summary>
    public static SceneObject Overlay(string name, int order) => new(name, new UiCanvas { Order = order });

    /// <summary>The sky and its large faint hexagons, behind everything that the camera sees.</summary>
    public static SceneObject Backdrop(Camera camera) =>
        new SceneObject("Backdrop", new UiCanvas { Camera = camera, Order = DrawOrder.Backdrop }).Holding(
            Panel("Sky", Shapes.Sky, Color.White).Stretched(),
            Watermark().Anchored(Anchor.TopLeft).At(10, -300),
            Watermark().Anchored(Anchor.Right).At(0, 20),
            Watermark().Anchored(Anchor.BottomLeft).At(60, 130));

    static SceneObject Watermark() => Picture("Watermark", Shapes.Hexagon, 380, Color.White.WithAlpha(0.022f));

    static SceneObject Line(SceneObject holder, Vector2 direction, float gap, IReadOnlyList<SceneObject> items)
    {
        var axis = Vector2.Abs(direction);
        var length = items.Sum(item => Vector2.Dot(item.Transform.Size, axis) + gap) - gap;
        var breadth = items.Select(item => item.Transform.Size).Aggregate(Vector2.Zero, Vector2.Max) * (Vector2.One - axis);
        var cursor = -length / 2;
        foreach (var item in items)
        {
            var extent = Vector2.Dot(item.Transform.Size, axis);
            item.Transform.AnchoredPosition = direction * (cursor + extent / 2);
            cursor += extent + gap;
        }

        holder.Transform.SizeDelta = breadth + axis * length;
        return holder.Holding(items);
    }
}
