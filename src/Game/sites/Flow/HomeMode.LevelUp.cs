namespace Velmor.Brennick;

// Each level gained gets the level-up form, and so its reward, once: also when the next is gained before that opens,
// and when the game ends before the reward is taken, since the forms still owed open at the next entry.
public sealed partial class HomeMode
{
    /// <summary>Time to watch a new area open.</summary>
    private const float LevelUpFormDelay = 1f;

    private int m_CelebratedLevel;

    /// <summary>The lowest level that has not had its form opened yet in this run.</summary>
    public int TakeLevelToCelebrate() => m_CelebratedLevel = Math.Min(m_CelebratedLevel + 1, RoleInfo.Instance.Level);

    private void QueueLevelUp(bool hasOpenedArea)
    {
        if (hasOpenedArea)
            Scheduler.After(LevelUpFormDelay, OpenLevelUpForm);
        else
            OpenLevelUpForm();
    }

    private void OpenLevelUpForm()
    {
        if (m_CelebratedLevel < RoleInfo.Instance.Level)
            GameInstance.UI.OpenForm(Constant.UIFormId.LevelUp, true);
    }
}
