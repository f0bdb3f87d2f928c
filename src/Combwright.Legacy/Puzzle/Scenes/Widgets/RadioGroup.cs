namespace Combwright.Legacy.Puzzle.Scenes.Widgets;

/// <summary>A choice of one item among several, kept under a key once saved.</summary>
public sealed class RadioGroup : Component
{
    public Image[] highlights = [];
    public string preferenceKey = "";
    public int selectedIndex;

    public void OnItemClick(int index)
    {
        for (var i = 0; i < highlights.Length; i++)
            highlights[i].Owner.Active = i == index;

        selectedIndex = index;
    }

    public void SaveChanged() => CPlayerPrefs.SetInt(preferenceKey, selectedIndex);

    public int GetSelectedIndex() => selectedIndex;

    protected override void OnFirstFrame() => OnItemClick(CPlayerPrefs.GetInt(preferenceKey, 0));
}
