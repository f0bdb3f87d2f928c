namespace Combwright.Game.Screens;

/// <summary>Lets keyboard and gamepad players move a highlight among the buttons of a screen or dialog, and press it.</summary>
public sealed partial class ButtonController : Component
{
    const float RepeatSeconds = 0.2f;
    const float StickPush = 0.75f;

    public List<GenericButton> listOfButtons = [];

    /// <summary>The button that has the focus, if any.</summary>
    public GenericButton? activeButton;

    public float previousXAxisValue;
    public float previousYAxisValue;
    public bool isControllerAvailable;

    /// <summary>Whether touch mode was on in the previous frame.</summary>
    public bool isTouchDetected;

    public float lastJoystickMoveTime;

    /// <summary>An optional read-out of the axes, for trying out a gamepad.</summary>
    public Label? hTextMesh;

    /// <summary>A second read-out that scenes may name; the first one already shows both axes.</summary>
    public Label? vTextMesh;

    public void AddButtons(SceneObject container)
    {
        AddChildButtons(container);
        activeButton ??= listOfButtons.FirstOrDefault();
    }

    public void SetActiveButton(GenericButton? newActiveButton)
    {
        // Touch players see no focus.
        if (isTouchDetected || Util.isTouchDetected)
            return;

        UnhighlightAll();
        Log.Info("SetActiveButton " + newActiveButton);
        if (!isControllerAvailable)
            return;

        activeButton = newActiveButton;
        if (newActiveButton is null)
            return;

        Log.Info("SetActiveButton " + newActiveButton.Name);
        newActiveButton.Highlight();
    }

    public void UnhighlightAll()
    {
        foreach (var button in listOfButtons)
        {
            if (IsUsable(button))
                button.Unhighlight();
        }
    }

    /// <summary>The first button of the list that is there to be pressed.</summary>
    public GenericButton? FindActive(IEnumerable<GenericButton?> genericButtonsList, bool shouldSetAsActive)
    {
        var found = genericButtonsList.FirstOrDefault(IsUsable);
        if (found is not null && shouldSetAsActive)
        {
            activeButton = found;
            found.Highlight();
        }

        return found;
    }

    public void HandleButtonClick(GenericButton button) => Log.Info("ButtonController HandleButtonClick " + button.Name);

    protected override void OnCreate() => isControllerAvailable = true;

    protected override void OnFirstFrame()
    {
        AddChildButtons(Owner);
        if (activeButton is null && listOfButtons.Count > 0)
            SetActiveButton(listOfButtons[0]);
    }

    protected override void OnQuit() => Log.Info("ButtonController::OnQuit");

    static bool IsUsable(GenericButton? button) => button is { IsAlive: true, isEnabled: true } && button.Owner.IsActiveInScene;

    void AddChildButtons(SceneObject container)
    {
        foreach (var child in container.Children)
        {
            if (child.Find<GenericButton>() is { } button)
                listOfButtons.Add(button);
        }
    }
}
