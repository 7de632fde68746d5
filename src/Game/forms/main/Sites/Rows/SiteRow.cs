using static Velmor.Brennick.StructDefine;
using static Velmor.DRMainTask;

namespace Velmor.Brennick;

/// <summary>What the rows of the sites' forms share: a record while they are shown, the lock, and the task hand.</summary>
public abstract class SiteRow<TData> : SiteTile, IRefresh
    where TData : SiteRowData
{
    protected const string UiFolder = "UI";

    /// <summary>Valid only while the row is shown.</summary>
    public TData Data { get; private set; } = null!;

    protected static HomeMode Home => GameController.Home;

    protected IBuildingContainer Container => Data.Container;

    protected BuildingBase Site => Container.Building;

    /// <summary>The task that the hand may point out.</summary>
    protected DRMainTask? GuidedTask => Container.CheckIfShowTaskGuide() ? Container.MainTask : null;

    public override void OnShow(object? userData)
    {
        base.OnShow(userData);
        Data = (TData)userData!;
        Describe();
        Refresh();
    }

    public override void OnHide(bool isShutDown)
    {
        base.OnHide(isShutDown);
        GameController.Instance.HideMainTaskGuide();
        ReferencePool.Release(Data);
        Data = null!;
    }

    public abstract void Refresh();

    protected static void PointAt(Button button) => GameController.Instance.ShowMainTaskGuide(button.Owner);

    /// <summary>Fills in what stays the same for as long as the row is shown.</summary>
    protected abstract void Describe();

    /// <summary>Covers the row while the site is below a star, and says whether it is.</summary>
    protected bool LockBelow(int star)
    {
        m_TxtLockInfo.SetParameterValueInt(star);
        return m_PanelLock.Active = Site.CurrentStar < star;
    }

    /// <summary>The row of a table that the guided task aims at, when it is a task of a type.</summary>
    protected T? GuidedRow<T>(TaskType type)
        where T : TableRow, new() => GuidedTask is { } task && task.Type == type ? Table<T>.Row(task.RelatedID) : null;

    /// <summary>Flies experience to the bar, unless that is full.</summary>
    protected void FlyExperience(Vector3 start)
    {
        if (Site.CurrentExp < Site.NextDrStar()?.Reputation)
            Container.PlayEffectDevelop(start);
    }
}
