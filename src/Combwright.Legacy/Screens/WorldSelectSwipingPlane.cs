namespace Combwright.Legacy.Screens;

/// <summary>The world-select strip of pages, which knows on which page a level lies.</summary>
public sealed class WorldSelectSwipingPlane : SwipingPlane
{
    const string LevelButtonTag = "LevelButton";

    public override void focusToGameObject(SceneObject target)
    {
        foreach (var page in gameObjectsArrayList)
        {
            foreach (var child in page.Children.Where(child => child.Tag == LevelButtonTag))
                child.Find<WorldButton>()?.HideDownState();
        }

        base.focusToGameObject(target);
    }

    /// <summary>The page, counted from 1, that holds the level; the first when none does.</summary>
    public int GetPageNumberForLevel(int levelNumber)
    {
        var at = gameObjectsArrayList.FindIndex(page => page.Children.Any(child => child.Find<WorldButton>()?.GetLevelNumber() == levelNumber));
        return at < 0 ? 1 : at + 1;
    }
}
