namespace Combwright.Engine.Drawing;

/// <summary>Turns the stage into a draw list.</summary>
static class Renderer
{
    static readonly List<Item> Items = [];
    static readonly List<IImmediateGui> Guis = [];
    static Camera? snapshotCamera;

    /// <summary>Whether the display's picture may be out of date: something drawn, or the way it is drawn, has changed.</summary>
    internal static bool IsStale { get; set; } = true;

    /// <summary>Notes a change to what is drawn, so that the next frame makes its picture anew.</summary>
    internal static void Invalidate() => IsStale = true;

    /// <summary>Sets a property that shows in the picture, noting the change if it is one; tells whether it was.</summary>
    internal static bool Change<T>(ref T property, T value)
    {
        if (EqualityComparer<T>.Default.Equals(property, value))
            return false;

        property = value;
        Invalidate();
        return true;
    }

    public static void Draw(DrawList list)
    {
        PointerTargets.Clear();
        Draw(list, Camera.Main.Background);
        foreach (var drawer in Guis)
            Guard.Run((drawer, list), static pass => pass.drawer.OnGui(new Gui(pass.list)));
    }

    /// <summary>Draws what one camera sees, leaving the pointer's targets as the display has them.</summary>
    public static void DrawThrough(Camera camera, DrawList list)
    {
        snapshotCamera = camera;
        Draw(list, camera.Background);
        snapshotCamera = null;
    }

    static void Draw(DrawList list, Color background)
    {
        list.Reset(background, Display.Size);
        Guis.Clear();
        foreach (var root in Stage.roots)
            Gather(root, Color.White);

        Items.Sort(static (a, b) => a.CompareTo(b));
        var screen = new Rect(Vector2.Zero, Display.Size);
        foreach (var item in Items)
        {
            var view = item.Camera.ToScreen(item.Z);
            if (item.Source is Graphic graphic)
                graphic.Draw(list, graphic.Transform.Flattened * view, item.Tint, screen);
            else
                DrawCanvas(list, item.Source.Owner, item.Camera, view, item.Tint, screen, takesPointer: snapshotCamera is null);
        }

        Items.Clear();
    }

    static void Gather(SceneObject part, Color tint)
    {
        if (!part.IsActiveInScene)
            return;

        if (part.Find<UiCanvas>() is { IsRunning: true } canvas)
        {
            // A canvas without a camera of its own lies over everything, and is no part of a snapshot.
            if (snapshotCamera is null || (canvas.Camera is not null && snapshotCamera.Sees(part)))
                Items.Add(new Item(canvas, snapshotCamera ?? canvas.Viewer, canvas.Camera?.Depth ?? int.MaxValue, "", canvas.Order, tint));

            return;
        }

        if (part.Find<FadeGroup>() is { IsRunning: true } group)
            tint *= group.Tint;

        foreach (var component in part.components)
        {
            if (component is Graphic { IsRunning: true } graphic)
                GatherForCameras(graphic, tint);
            else if (component is IImmediateGui drawer)
            {
                // What such a component draws is known only by asking it, so while there is one every frame is made anew.
                Invalidate();
                if (component.TakesFrames && Stage.Admits(part))
                    Guis.Add(drawer);
            }
        }

        foreach (var child in part.children)
            Gather(child, tint);
    }

    static void GatherForCameras(Graphic graphic, Color tint)
    {
        for (var i = 0; i < Camera.All.Count; i++)
        {
            var camera = Camera.All[i];
            if ((snapshotCamera is null ? !camera.IsOffScreen : camera == snapshotCamera) && camera.Sees(graphic.Owner))
                Items.Add(new Item(graphic, camera, camera.Depth, graphic.SortingLayer, graphic.SortingOrder, tint));
        }
    }

    static void DrawCanvas(DrawList list, SceneObject part, Camera camera, in Matrix3x2 view, Color tint, Rect clip, bool takesPointer)
    {
        var toScreen = part.Transform.Flattened * view;
        foreach (var component in part.components)
        {
            if (component is FadeGroup { IsRunning: true } group)
                (tint, takesPointer) = (tint * group.Tint, takesPointer && group.BlocksPointer);
            else if (component is ClipRect { IsRunning: true })
                clip = clip.Intersection(part.Transform.Rect.Transformed(toScreen));
        }

        foreach (var component in part.components)
        {
            if (component is not Graphic { IsRunning: true } graphic)
                continue;

            graphic.Draw(list, toScreen, tint, clip);
            if (takesPointer && graphic.CatchesPointer)
                PointerTargets.Add(graphic, camera, part.Transform.Rect.Transformed(toScreen).Intersection(clip));
        }

        foreach (var child in part.children)
        {
            if (child.IsActiveInScene)
                DrawCanvas(list, child, camera, view, tint, clip, takesPointer);
        }
    }

    /// <summary>A whole canvas, or one graphic of the world, with what decides its place in the drawing order.</summary>
    readonly record struct Item(Component Source, Camera Camera, int CameraDepth, string Layer, int Order, Color Tint)
    {
        readonly int sequence = Items.Count;

        public float Z { get; } = Source.Transform.Position.Z;

        public int CompareTo(Item other) =>
            CameraDepth != other.CameraDepth ? CameraDepth.CompareTo(other.CameraDepth)
            : Layer != other.Layer ? string.CompareOrdinal(Layer, other.Layer)
            : (Order, -Z, sequence).CompareTo((other.Order, -other.Z, other.sequence));
    }
}
