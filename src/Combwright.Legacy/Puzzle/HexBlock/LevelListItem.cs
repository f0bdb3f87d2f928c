/*
 * Shows one level's number and completed mark and reports a click on it. UpdateText stores the
 * category and number, and OnClick passes that same pair to the handler given through Initialize,
 * so UpdateText must run before a click can name the right level.
 */
using System.Globalization;

namespace Sorvanek;

/// <summary>One level in a category's list: its number and whether it is completed.</summary>
public sealed class LevelListItem : Component
{
    public Label? levelNumberText;
    public Label? infoText;
    public Image? iconImage;
    public Image? completedImage;
    public string categoryName = "";
    public string description = "";
    public bool completed;
    public Action<string, int>? onItemClicked;
    public int levelNumber;

    public string CategoryName => categoryName;

    public void Initialize(Action<string, int>? onItemClicked) => this.onItemClicked = onItemClicked;

    public void UpdateText(int levelNumber, string categoryName, Sprite? sprite, bool isCompleted)
    {
        (this.levelNumber, this.categoryName, completed) = (levelNumber, categoryName, isCompleted);
        // The invariant culture keeps the number's form the same whatever the device's language.
        levelNumberText?.Text = levelNumber.ToString(CultureInfo.InvariantCulture);
        completedImage?.Owner.Active = isCompleted;
    }

    public void OnClick()
    {
        SoundFxManager.mInstance?.PlayClickSound();
        onItemClicked?.Invoke(categoryName, levelNumber);
    }
}
