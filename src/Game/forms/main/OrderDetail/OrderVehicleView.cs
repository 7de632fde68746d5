using System.Globalization;

namespace Velmor.Brennick;

/// <summary>A vehicle type's picture and figures in the order detail form: in a slot, or in the list to fill one from.</summary>
internal sealed class OrderVehicleView(SceneObject panel)
{
    public void Show(RoleCarInfo car)
    {
        Write("Text_Power", car.DRVehicleData!.Load);
        Write("Text_Speed", car.DRVehicleData.Speed);
        Write("Text_Level", car.Level);
        panel.FindChild2("Text_Name")?.Require<Text>().SetTerm(car.DRVehicleTypeData!.Name);

        var picture = panel.FindChild2("Image_3D")!.Require<Image>();
        GameInstance.Resource.LoadSpriteFromUI(car.DRVehicleTypeData!.Image, (_, sprite, _) => picture.Texture = sprite);
    }

    private void Write(string figure, float value) =>
        panel.FindChild2(figure).FindChild2("Text_Num")?.Require<Text>().Value = value.ToString(CultureInfo.InvariantCulture);
}
