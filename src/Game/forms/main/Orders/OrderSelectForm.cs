namespace Velmor.Brennick;

/// <summary>Asks the player to pick, on the map, the village that serves a demand.</summary>
public sealed class OrderSelectForm : UIFormBase
{
    internal Button? m_CloseBtn;
    internal SceneObject m_VillageSelTips = null!;
    internal SceneObject m_HolidayVillageSelTips = null!;

    public override void OnInit(object? userData)
    {
        base.OnInit(userData);
        m_CloseBtn?.OnTap(Close);
    }

    public override void OnOpen(object? userData)
    {
        base.OnOpen(userData);
        bool forTourists = userData is RoleCityInfoBase.EDemandType.People;
        (m_VillageSelTips.Active, m_HolidayVillageSelTips.Active) = (!forTourists, forTourists);
    }

    protected override bool EnableSoundOpen() => false;
}
