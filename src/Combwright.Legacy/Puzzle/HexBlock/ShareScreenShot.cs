/*
 * Writes a score to the share panel and opens it. Both score buttons go through ShowPanel, which
 * keeps the text in shareScore and shows it in the label.
 */
using System.Globalization;

namespace Sorvanek;

/// <summary>The share panel, filled with the last or the best score; this build shares nothing from it.</summary>
public sealed class ShareScreenShot : Component
{
    public static ShareScreenShot? instance;

    public bool isProcessing;
    public string AndroidUrl = "";
    public string subject = "Your game name";
    public SceneObject? sharePanel;
    public Label? shareScoreText;
    public string shareScore = "";
    public string destination = "";

    /// <summary>
    /// With no game manager the panel still opens and shows 0.
    /// </summary>
    public void CurrentScoreShareBtn() => ShowPanel(GameManager.instance?.lastScore ?? 0);

    public void BestScoreShareBtn() => ShowPanel(GameManager.instance?.bestScore ?? 0);

    public void ButtonShare() { }

    public void ShareMethode() { }

    protected override void OnCreate() => instance = this;

    void ShowPanel(int score)
    {
        shareScore = score.ToString(CultureInfo.InvariantCulture);
        shareScoreText?.Text = shareScore;
        sharePanel?.Active = true;
    }
}
