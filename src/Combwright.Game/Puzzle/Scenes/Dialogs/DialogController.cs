namespace Combwright.Game.Puzzle.Scenes.Dialogs;

/// <summary>The scene's pop-ups: makes a fresh one from its template for each request, and stacks them.</summary>
public sealed class DialogController : Component
{
    public static DialogController? instance;

    public Dialog? current;

    /// <summary>The template of each <see cref="DialogType"/> that the scene may ask for.</summary>
    public Dictionary<DialogType, Template> baseDialogs = [];

    public Action? onDialogsOpened;
    public Action? onDialogsClosed;
    public Stack<Dialog> dialogs = new();

    /// <summary>A copy of the template of a type, made at the root of the scene, that knows its type.</summary>
    public Dialog GetDialog(DialogType type)
    {
        var made = baseDialogs.GetValueOrDefault(type)?.Invoke()
            ?? throw new InvalidOperationException($"The scene \"{Stage.SceneName}\" has no {type} dialog.");
        var dialog = made.Get<Dialog>();
        dialog.dialogType = type;
        made.Transform.Position = Transform.Position;
        Stage.Add(made);
        return dialog;
    }

    public void ShowDialog(DialogType type) => ShowDialog(GetDialog(type), DialogShow.DONT_SHOW_IF_OTHERS_SHOWING);

    public void ShowDialog(DialogType type, DialogShow option) => ShowDialog(GetDialog(type), option);

    public void ShowDialog(Dialog dialog, DialogShow option)
    {
        ShedClosed();
        if (Exists(current))
        {
            switch (option)
            {
                case DialogShow.STACK:
                    current!.Hide();
                    Push(dialog);
                    break;
                case DialogShow.REPLACE_CURRENT:
                    Replace(current!);
                    Push(dialog);
                    break;
                case DialogShow.DONT_SHOW_IF_OTHERS_SHOWING:
                    dialog.Owner.Destroy();
                    return;
                case DialogShow.OVER_CURRENT:
                    Push(dialog);
                    break;
                default:
                    current = dialog;
                    break;
            }
        }
        else if (option == DialogShow.SHOW_PREVIOUS)
        {
            current = dialog;
        }
        else
        {
            Push(dialog);
        }

        current!.Show();
        onDialogsOpened?.Invoke();
    }

    public YesNoDialog ShowYesNoDialog(string? title, string? content, Action? onYesListener, Action? onNoListenter, DialogShow option)
    {
        var dialog = GetDialog(DialogType.YesNo) as YesNoDialog ?? throw new InvalidOperationException("The yes/no template is no YesNoDialog.");
        SetTexts(dialog, title, content);
        (dialog.onYesClick, dialog.onNoClick) = (onYesListener, onNoListenter);
        ShowDialog(dialog, option);
        return dialog;
    }

    public OkDialog ShowOkDialog(string? title, string? content, Action? onOkListener, DialogShow option)
    {
        var dialog = GetDialog(DialogType.Ok) as OkDialog ?? throw new InvalidOperationException("The ok template is no OkDialog.");
        SetTexts(dialog, title, content);
        dialog.onOkClick = onOkListener;
        ShowDialog(dialog, option);
        return dialog;
    }

    public void CloseCurrentDialog()
    {
        if (Exists(current))
            current!.Close();
    }

    public void CloseDialog(DialogType type)
    {
        if (Exists(current) && current!.dialogType == type)
            current.Close();
    }

    public bool IsDialogShowing() => Exists(current);

    public bool IsDialogShowing(DialogType type) => Exists(current) && current!.dialogType == type;

    public void OnOneDialogOpened(Dialog dialog) { }

    public void OnOneDialogClosed(Dialog dialog)
    {
        if (dialog != current)
        {
            // A dialog that finishes closing while another has the screen leaves the stack without a trace.
            Forget(dialog);
            return;
        }

        current = null;
        dialogs.TryPop(out _);
        ShedClosed();
        if (dialogs.Count == 0)
            onDialogsClosed?.Invoke();
        else
            ShowDialog(dialogs.Peek(), DialogShow.SHOW_PREVIOUS);
    }

    /// <summary>Whether a dialog may answer Escape: only the one with the screen, or one that the stack does not hold.</summary>
    internal bool Answers(Dialog dialog) => dialog == current || !dialogs.Contains(dialog);

    protected override void OnCreate() => instance = this;

    void Push(Dialog dialog)
    {
        current = dialog;
        dialog.onDialogOpened -= OnOneDialogOpened;
        dialog.onDialogOpened += OnOneDialogOpened;
        dialog.onDialogClosed -= OnOneDialogClosed;
        dialog.onDialogClosed += OnOneDialogClosed;
        dialogs.Push(dialog);
    }

    // The replaced dialog leaves the stack at once, so that its close, however late, brings nothing back.
    void Replace(Dialog replaced)
    {
        replaced.onDialogClosed -= OnOneDialogClosed;
        dialogs = new Stack<Dialog>(dialogs.Where(entry => entry != replaced).Reverse());
        current = null;
        replaced.Close();
    }

    void Forget(Dialog dialog)
    {
        var kept = dialogs.Where(entry => entry != dialog).Reverse().ToList();
        dialogs = new Stack<Dialog>(kept);
        if (dialogs.Count == 0 && !Exists(current))
            onDialogsClosed?.Invoke();
    }

    // Drops the entries whose objects are gone or going, so that the stack never shows one of them again.
    void ShedClosed()
    {
        if (dialogs.All(static entry => entry.Owner.IsAlive && entry.IsAlive))
            return;

        dialogs = new Stack<Dialog>(dialogs.Where(static entry => entry.Owner.IsAlive && entry.IsAlive).Reverse());
    }

    static bool Exists(Dialog? dialog) => dialog is not null && dialog.IsAlive && dialog.Owner.IsAlive;

    static void SetTexts(Dialog dialog, string? title, string? content)
    {
        if (dialog.title?.Find<Label>() is { } titleText)
            titleText.Text = title ?? "";

        if (dialog.message?.Find<Label>() is { } messageText)
            messageText.Text = content ?? "";
    }
}
