namespace Combwright.Content.Legacy.Scenes;

/// <summary>Stacks the active children of a list from the top down, as they are added.</summary>
public sealed class StackedList(float gap) : Component
{
    protected override void OnLateFrame()
    {
        var y = 0f;
        foreach (var item in Owner.Children.Where(static child => child.Active))
        {
            var height = item.Transform.Size.Y;
            item.Transform.AnchoredPosition = new Vector2(0, y - height / 2);
            y -= height + gap;
        }
    }
}
