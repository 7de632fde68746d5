namespace Velmor.Brennick;

/// <summary>The part of a ship or a plane that its station moves. It shows the vehicle type's model and keeps it on itself.</summary>
public class Vehicle : Component
{
    private int m_VehicleId;
    private int m_VehicleObjId;

    protected static EntityLoader? Loader => GameController.Instance.Mode?.EntityLoader;

    public void SetVehicle(int vehicleId)
    {
        if (m_VehicleId == vehicleId)
            return;

        m_VehicleId = vehicleId;
        UpdateVehicle();
    }

    /// <summary>Shows the model anew. A type that the player has no record of changes nothing.</summary>
    public void UpdateVehicle()
    {
        if (ModelOf(m_VehicleId) is not { } model)
            return;

        Loader?.HideEntity(m_VehicleObjId);
        m_VehicleObjId = Show(model);
    }

    public virtual void DestroySelf()
    {
        Loader?.HideEntity(m_VehicleObjId);
        m_VehicleObjId = EntityLoader.UnknownEntityId;
        Owner.Destroy();
    }

    protected static int? ModelOf(int vehicleType) => RoleInfo.Instance.GetCarData(vehicleType)?.DRVehicleTypeData?.EntityId;

    protected int Show(int model) => Loader?.ShowEntityObj(EntityObjData.Create(model, Owner.Position)) ?? EntityLoader.UnknownEntityId;

    /// <summary>Puts a model, if it is on show yet, a distance behind the holder.</summary>
    protected void Place(int serialId, float behind)
    {
        if (Loader?.GetEntity(serialId)?.Owner is { } model)
            (model.Position, model.Rotation) = (Owner.Position - Owner.Forward * behind, Quaternion.Facing(Owner.Forward));
    }

    // After the tweens that move the holder, or the model would trail it by a frame.
    protected override void OnLateFrame() => Place(m_VehicleObjId, behind: 0f);
}
