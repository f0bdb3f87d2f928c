/*
 * Switches between tabs. SetCurrentTab ignores the tab already current; TabChanged then walks the
 * buttons and calls the virtual hooks, which a subclass can override to change what a tab shows.
 */
namespace Combwright.Legacy.Puzzle.Scenes.Dialogs;

/// <summary>A dialog of several tabs, one of which shows its content at a time.</summary>
public class TabDialog : Dialog
{
    public SceneObject[] tabButtons = [];
    public SceneObject[] tabContents = [];
    public SceneObject[] tabNameObjects = [];
    public Label[] tabName = [];
    public int currentTab;

    public void SetCurrentTab(int index)
    {
        if (index != currentTab)
            TabChanged(index);
    }

    public void TabChanged(int index)
    {
        Sound.instance?.PlayButton();
        currentTab = index;
        for (var i = 0; i < tabButtons.Length; i++)
        {
            TabVisible(i);
            if (i == index)
                TabSelected(i);
            else
                TabUnselected(i);
        }
    }

    public virtual void TabVisible(int index) { }

    /// <summary>
    /// tabContents needs an entry for each index of tabButtons, as the loop in TabChanged runs over
    /// the buttons.
    /// </summary>
    public virtual void TabSelected(int index) => tabContents[index].Active = true;

    public virtual void TabUnselected(int index) => tabContents[index].Active = false;
}
