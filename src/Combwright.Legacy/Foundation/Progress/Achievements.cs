using Quennick;

namespace Combwright.Legacy.Foundation.Progress;

/// <summary>A list of achievements reached in steps, each kept as one record in the enciphered store.</summary>
public partial class Achievements
{
    const string KeyPrefix = "achievement_";

    public List<Achievement> achievements = [];

    /// <summary>The most that <see cref="GetAchievementsToShow"/> gives.</summary>
    public int maxShown = int.MaxValue;

    public Action<Achievement>? onAchievementComplete;
    public Action<Achievement>? onRewardReceived;
    public int lastIndex;

    /// <summary>Marks the reward taken, in memory only: a later save stores it.</summary>
    public virtual void ReceiveReward(string achivementID)
    {
        if (GetAchievement(achivementID) is not { } achievement)
            return;

        achievement.reward.received = true;
        Reward(achievement);
        onRewardReceived?.Invoke(achievement);
    }

    /// <summary>Hands the reward over; a derived store knows what its rewards are.</summary>
    public virtual void Reward(Achievement achievement)
    {
    }

    public virtual void Load(string json)
    {
        achievements.Clear();
        achievements.AddRange(ParseList(json));
    }

    /// <summary>A derived store turns an event into the type text that its achievements count.</summary>
    public virtual string? BuildType(string type, string additionalParam) => null;

    public virtual List<Achievement> GetMatchAchievement(string? strType) => [];

    public void LoadFile(string filePath) => Load(CUtils.ReadFileContent(filePath) ?? "[]");

    /// <summary>Takes the progress of every stored record into the list.</summary>
    public void UpdateData()
    {
        foreach (var achievement in achievements)
        {
            if (GetAchievementFromPref(achievement.id) is not { } stored)
                continue;

            achievement.isUnlocked = stored.isUnlocked;
            achievement.reward.received = stored.reward.received;
            achievement.currentStep = stored.currentStep;
        }
    }

    public Achievement? GetAchievement(string id) => achievements.Find(achievement => achievement.id == id);

    public Achievement? GetAchievement(string id, out int index)
    {
        index = achievements.FindIndex(achievement => achievement.id == id);
        return index < 0 ? null : achievements[index];
    }

    /// <summary>Advances an achievement, which completes, again each time, when it lands on its last step.</summary>
    public void Increasement(string id, int step)
    {
        if (GetAchievement(id) is not { } achievement)
            return;

        achievement.currentStep = Math.Clamp(achievement.currentStep + step, 0, achievement.totalStep);
        if (achievement.currentStep == achievement.totalStep)
        {
            achievement.isUnlocked = true;
            onAchievementComplete?.Invoke(achievement);
        }

        SaveAchievement(achievement);
    }

    public void Check(string type, int step, string additionalParam = "")
    {
        foreach (var achievement in GetMatchAchievement(BuildType(type, additionalParam)))
            Increasement(achievement.id, step);
    }

    public List<Achievement> GetAchievementsToShow() => [.. achievements.Where(achievement => !achievement.reward.received).Take(maxShown)];

    public void SaveAchievement(Achievement ach)
    {
        CPlayerPrefs.SetString(KeyPrefix + ach.id, ToJson(ach));
        CPlayerPrefs.Save();
    }

    public void SaveAchievement(string id)
    {
        if (GetAchievement(id) is { } achievement)
            SaveAchievement(achievement);
    }

    public void SaveAllAchievements() => achievements.ForEach(SaveAchievement);

    public Achievement? GetAchievementFromPref(string id) => ParseAchievement(CPlayerPrefs.GetString(KeyPrefix + id));

    public Achievement? ParseAchievement(string json) => json.Length == 0 ? null : Parse(json);
}
