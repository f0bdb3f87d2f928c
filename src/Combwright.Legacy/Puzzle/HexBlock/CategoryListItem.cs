using System.Globalization;

namespace Sorvanek;

/// <summary>One category in the hex-block menu's list: its name, icon and how much of it is done.</summary>
public sealed class CategoryListItem : Component
{
    const float Percent = 100;

    public Label? categoryText;
    public Label? infoText;
    public Image? iconImage;
    public Image? completedImage;
    public string categoryName = "";
    public string description = "";
    public bool completed;
    public Action<string, bool>? onItemClicked;

    public string CategoryName => categoryName;

    public void Initialize(string categoryName, string description, Sprite? icon, Action<string, bool>? onItemClicked)
    {
        (this.categoryName, this.description, this.onItemClicked) = (categoryName, description, onItemClicked);
        categoryText?.Text = categoryName;
        iconImage?.Sprite = icon;
    }

    public void UpdateDescriptionText(int numberOfLevels, int totalCompletedLevels)
    {
        // A category without levels has nothing done, rather than a share that cannot be worked out.
        var share = numberOfLevels == 0 ? 0 : totalCompletedLevels * (int)Percent / (float)numberOfLevels;
        infoText?.Text = share.ToString("F2", CultureInfo.InvariantCulture) + "%";
        completed = numberOfLevels == totalCompletedLevels;
        completedImage?.Owner.Active = completed;
    }

    public void OnClick()
    {
        SoundFxManager.mInstance?.PlayClickSound();
        onItemClicked?.Invoke(categoryName, completed);
    }
}
