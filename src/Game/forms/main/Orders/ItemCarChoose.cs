/*
 * A row reads its vehicle type's count from the city and its name, picture and figures from the
 * player's own data. The owning form calls OnInit once, then OnShow or OnHide on each fill, and
 * finds the player's choice through Selected and CarData.
 */
namespace Velmor.Brennick;

/// <summary>One vehicle type that a city could send.</summary>
public sealed class ItemCarChoose : Component
{
    internal Text m_TxtName = null!;
    internal Image m_ImgIcon = null!;
    internal Text m_TxtCount = null!;
    internal Text m_TxtSpeed = null!;
    internal Text m_TxtCapacity = null!;
    internal SceneObject m_ImgChooseBg = null!;
    internal Button m_MainButton = null!;

    /// <summary>
    /// Subscribers are attached straight to the button, so the row keeps no list of its own.
    /// </summary>
    public event Action OnClick
    {
        add => m_MainButton.Clicked += value;
        remove => m_MainButton.Clicked -= value;
    }

    public bool Selected { get; private set; }

    public RoleCityInfoBase.CarInfo? CarData { get; private set; }

    public void OnInit() => Select(false);

    /// <summary>The row shows only while the city has vehicles of the type and none of them is on the road.</summary>
    public void OnShow(RoleCityInfoBase cityInfo, int carType)
    {
        CarData = cityInfo.GetCarInfo(carType);
        // CarData stays set even when the row hides because its vehicles are on the road.
        Owner.Active = CarData is { Count: > 0 } && !cityInfo.IsCarInUse(carType);
        if (CarData == null || RoleInfo.Instance.GetCarData(carType) is not { DRVehicleTypeData: { } type, DRVehicleData: { } level })
            return;

        m_TxtName.Term = type.Name;
        m_TxtCount.Value = FormattableString.Invariant($"x{CarData.Count}");
        m_ImgIcon.ShowSprite(type.Image);
        m_TxtSpeed.SetParameterValueFloat(level.Speed);
        m_TxtCapacity.SetParameterValueInt(level.Load);
    }

    public void OnHide()
    {
        (CarData, Owner.Active) = (null, false);
        // A hidden row must not stay selected, as the form looks for its choice among all rows.
        Select(false);
    }

    /// <summary>
    /// One assignment keeps the highlight and the flag in step.
    /// </summary>
    public void Select(bool select) => m_ImgChooseBg.Active = Selected = select;
}
