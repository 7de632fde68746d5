using Velmor.Brennick.Content;

namespace Velmor.Brennick.Tools;

/// <summary>The close views of the sites, which their model classes say where to frame.</summary>
internal static class SiteCloseViews
{
    /// <summary>A table cell that reads this and an entity's name asks for a close view of that entity.</summary>
    public const string Prefix = "sites/";

    /// <summary>The view for a site at one of its stars, named as its entity is, "Key" and the star.</summary>
    public static CloseView Of(string entity) => SiteModel.Named(entity.TrimEnd("0123456789".ToCharArray())).CloseView;
}
