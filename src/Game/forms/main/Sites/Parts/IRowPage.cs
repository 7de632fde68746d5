namespace Velmor.Brennick;

/// <summary>One tab of a site's form, whatever its rows are.</summary>
internal interface IRowPage
{
    Toggle Tab { get; }

    IReadOnlyList<BaseItem> Rows { get; }

    void Show();

    void RefreshItems();

    void HideItems(bool isShutDown);

    /// <summary>Gives borrowed rows back, when the form closes.</summary>
    void Release();
}
