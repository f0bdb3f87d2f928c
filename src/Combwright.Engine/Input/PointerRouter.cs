/*
 * Keeps what the pointer is over apart from what it pressed, so a press stays with its targets
 * wherever the pointer goes. SetButton refreshes the hover, then Press copies it into the pressed
 * fields and Release clears them. In between, Move turns a long enough press into a drag, which
 * rules out the click. EndEvents must run after the frame's events to refresh the hover again and
 * to tell a held collider that the press goes on.
 */
namespace Combwright.Engine.Input;

/// <summary>Turns the pointer's moves and presses into calls on canvas targets and colliders, in the order they happened.</summary>
static class PointerRouter
{
    static SceneObject? hovered;
    static SceneObject? pressed;
    static SceneObject? dragged;
    static SceneObject? hoveredCollider;
    static SceneObject? pressedCollider;
    static Camera? camera;
    static bool isDragging;

    /// <summary>
    /// The camera is the one that showed the graphic under the press, and it stays until the next
    /// press, so a drag that leaves the graphic is still measured through it.
    /// </summary>
    static PointerEvent Current => new(Pointer.Position, camera!);

    public static void Move(Vector2 position)
    {
        if (position == Pointer.Position)
            return;

        Pointer.Position = position;
        if (dragged is not { IsActiveInScene: true })
            return;

        // The distance is a straight line from the press, not the path travelled: with a threshold
        // of 10, a press at (100, 100) becomes a drag at (106, 108). The same move then also sends
        // the first OnDrag.
        if (!isDragging && Vector2.Distance(position, Pointer.PressPosition) >= dragged.Get<IDragTarget>().DragThreshold)
            BeginDrag(dragged);

        if (isDragging)
            dragged.Send<IDragTarget>(static target => target.OnDrag(Current));
    }

    public static void SetButton(bool isDown)
    {
        if (isDown == Pointer.IsHeld)
            return;

        // Moves do not refresh the hover, so without this a move and a press in one frame would
        // press what lay under the old position.
        UpdateHover();
        if (isDown)
            Press();
        else
            Release(mayClick: true);
    }

    /// <summary>Lets go of whatever is held, without clicking it.</summary>
    public static void Cancel()
    {
        if (Pointer.IsHeld)
            Release(mayClick: false);
    }

    /// <summary>Once a frame, after the events: things move under a resting pointer too.</summary>
    public static void EndEvents()
    {
        UpdateHover();
        pressedCollider?.Send<IColliderTarget>(static target => target.OnColliderDrag());
    }

    /// <summary>
    /// Graphics with the same handler above them give the same object, so crossing from one to the
    /// other changes no hover.
    /// </summary>
    static SceneObject? Handler<T>(PointerTargets.Target? hit) where T : class => (hit?.Graphic.Owner.FindAbove<T>() as Component)?.Owner;

    static void UpdateHover()
    {
        var hit = PointerTargets.At(Pointer.Position);
        var over = Handler<IPointerTarget>(hit);
        if (over != hovered)
        {
            hovered?.Send<IPointerTarget>(static target => target.OnPointerHover(false));
            hovered = over;
            hovered?.Send<IPointerTarget>(static target => target.OnPointerHover(true));
        }

        // Any graphic hit hides the colliders behind it, even one without a pointer handler.
        var collider = hit is null ? BoxCollider.UnderPointer()?.Owner : null;
        if (collider != hoveredCollider)
        {
            hoveredCollider?.Send<IColliderTarget>(static target => target.OnColliderExit());
            hoveredCollider = collider;
        }

        Pointer.IsOverControl = over?.Find<Control>()?.IsUsable ?? false;
    }

    static void Press()
    {
        (Pointer.IsHeld, Pointer.WentDown, Pointer.PressPosition) = (true, true, Pointer.Position);
        KeyRouter.Focus = null;
        var hit = PointerTargets.At(Pointer.Position);
        (camera, pressed, dragged, pressedCollider) = (hit?.Camera, hovered, Handler<IDragTarget>(hit), hoveredCollider);
        pressed?.Send<IPointerTarget>(static target => target.OnPointerDown(Current));
        pressedCollider?.Send<IColliderTarget>(static target => target.OnColliderPress());
    }

    static void BeginDrag(SceneObject target)
    {
        // From here the drag lasts until the release, even if the pointer returns to where it
        // began.
        isDragging = true;

        // A button inside a scrolling list gives its press up to the list.
        if (pressed != target)
        {
            pressed?.Send<IPointerTarget>(static button => button.OnPointerUp(Current));
            // With the press forgotten, Release cannot send it a second OnPointerUp.
            pressed = null;
        }

        target.Send<IDragTarget>(static begun => begun.OnDragBegin(Current));
    }

    /// <summary>
    /// A cancelled press still gets its OnPointerUp and OnDragEnd, but no click, and WentUp stays
    /// false.
    /// </summary>
    static void Release(bool mayClick)
    {
        (Pointer.IsHeld, Pointer.WentUp) = (false, mayClick);
        pressed?.Send<IPointerTarget>(static target => target.OnPointerUp(Current));
        if (isDragging)
            dragged?.Send<IDragTarget>(static target => target.OnDragEnd(Current));
        else if (mayClick && pressed == hovered)
            pressed?.Send<IPointerTarget>(static target => target.OnPointerClick(Current));

        // A cancelled press reaches the collider as an exit, so it does not act as if let go by
        // the player.
        pressedCollider?.Send<IColliderTarget>(mayClick ? static target => target.OnColliderRelease() : static target => target.OnColliderExit());
        (pressed, dragged, pressedCollider, isDragging) = (null, null, null, false);
    }
}
