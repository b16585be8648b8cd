using ThreeKitchens.Engine;
using ThreeKitchens.Game.data;

namespace ThreeKitchens.Game.level;

/// <summary>
/// What a completed sub-level saves: its coins, its gems, the highest level, the sub-level's
/// star and the key. All of it is one commit, so a crash keeps the whole result or none of it,
/// and each play's result is recorded once: recording it again pays nothing. A backup follows each result.
/// </summary>
public static class SavedLevelResult
{
    /// <summary>Text: the play whose result was saved last.</summary>
    public const string recordedPlayKey = "LevelResultRecordedPlay";

    /// <summary>Sub-levels 1, 2 and 3 pay 2, 3 and 5 gems; another index pays <paramref name="otherwise"/>.</summary>
    public static int gemsForSubLevel(int subLevelIndex, int otherwise) =>
        subLevelIndex switch { 0 => 2, 1 => 3, 2 => 5, _ => otherwise };

    public static bool isRecorded(string play) => PlayerPrefs.GetString(recordedPlayKey) == play;

    /// <summary>
    /// Saves the result of <paramref name="play"/>; false, with nothing paid or written, when it
    /// was saved before. <paramref name="alsoWrite"/> joins the same commit.
    /// </summary>
    public static bool record(string play, int levelNumber, int subLevelIndex, int key, int coins, int gems, Action? alsoWrite = null)
    {
        if (isRecorded(play)) return false;
        PlayerPrefs.Batch(() =>
        {
            GameEconomy.addToStored(GameConstants.totalCoins, coins);
            GameEconomy.addToStored(GameConstants.totalGems, gems);
            if (PlayerPrefs.GetInt(GameConstants.levelNumber) < levelNumber)
                PlayerPrefs.SetInt(GameConstants.levelNumber, levelNumber);
            PlayerPrefs.SetInt(GameConstants.levelNumber + GameConstants.subLevels + levelNumber, subLevelIndex + 1);
            PlayerPrefs.SetInt(GameConstants.keyGot + levelNumber, key);
            alsoWrite?.Invoke();
            PlayerPrefs.SetString(recordedPlayKey, play);
        });
        // A damaged store then costs at most the next level.
        PlayerPrefs.TakeBackup();
        return true;
    }
}
