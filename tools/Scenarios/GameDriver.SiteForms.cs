namespace Velmor.Brennick.Tools;

internal sealed partial class GameDriver
{
    /// <summary>Opens a site's form as a tap on the site does, and waits for the sheet to come to rest.</summary>
    public T OpenSite<T>(int buildingId)
        where T : BaseUpgradeForm
    {
        Site<BuildingBase>(buildingId).OnTap();
        T form = Form<T>();
        Wait(0.5f);
        return form;
    }

    /// <summary>The rows of a type that a form is showing, from left to right.</summary>
    public List<T> Rows<T>(FormLogic form)
        where T : BaseItem => form.Owner.GetAllInChildren<T>().FindAll(row => row.IsRunning);
}
