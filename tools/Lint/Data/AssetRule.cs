/*
 * Checks names in two passes. `Names` builds a path from each row of the tables that stand for an
 * asset, while `CheckCell` goes through the columns of the rows and decides by column name whether
 * a cell is a term or a sprite. Paths from both passes end in `RequireAsset`.
 */
using Velmor.Brennick.Content;

namespace Velmor.Brennick.Tools;

/// <summary>Every template, sound, sprite and term that a row names exists.</summary>
internal sealed class AssetRule : DataRule
{
    /// <summary>
    /// Columns are matched by name alone, whatever their table. A new column of terms must be
    /// listed here, or its cells go unchecked.
    /// </summary>
    private static readonly string[] s_TermColumns =
        ["Name", "Des", "Desc", "Info", "EffectDes", "Option1", "Option2", "ResultDes1", "ResultDes2"];
    private static readonly string[] s_SpriteColumns = ["Icon", "IconLock", "Image"];

    private readonly TemplateRegistry m_Templates = Catalog.Everything();
    private readonly HashSet<string> m_Terms = [.. TermFiles.ReadAll().Select(term => term.Name)];

    protected override void Run()
    {
        Names<DREntity>(row => AssetUtility.GetEntityAsset(row.FullName));
        Names<DRUIForm>(row => AssetUtility.GetUIFormAsset(row.AssetName));
        Names<DRScene>(row => AssetUtility.GetSceneAsset(row.AssetName));
        Names<DRRole>(row => AssetUtility.GetUISpineAsset(row.Spine));
        Names<DRSound>(row => AssetUtility.GetSoundAsset(row.AssetName));
        Names<DRMusic>(row => AssetUtility.GetMusicAsset(row.AssetName));
        foreach (TableRow row in Data.AllRows.Where(row => row is not DRParam))
        {
            foreach (Column column in Column.AllOf(row.GetType()))
                CheckCell(row, column);
        }
    }

    /// <summary>
    /// Must agree with the folder from which the game loads each kind of row's sprites; rows not
    /// named here are looked up under "UI".
    /// </summary>
    private static string SpriteFolderOf(TableRow row) => row switch
    {
        DRProduct => Constant.Asset.IconFolder,
        DRRole => "Role",
        _ => "UI",
    };

    /// <summary>
    /// Cells that hold null or anything but a string are passed over.
    /// </summary>
    private void CheckCell(TableRow row, Column column)
    {
        // Nothing shows a product's description.
        if (column.ValueOf(row) is not string cell || (row is DRProduct && column.Name == nameof(DRProduct.Des)))
            return;

        if (s_TermColumns.Contains(column.Name))
            Require(m_Terms.Contains(cell), row, $"there is no term \"{cell}\".");
        else if (s_SpriteColumns.Contains(column.Name))
            RequireAsset(row, AssetUtility.GetSpriteAsset(SpriteFolderOf(row), cell));
    }

    private void Names<T>(Func<T, string> pathOf)
        where T : TableRow
    {
        foreach (T row in Data.Rows<T>())
            RequireAsset(row, pathOf(row));
    }

    /// <summary>
    /// A registered template or a file in the built content will do, so the content must be built
    /// before this rule runs.
    /// </summary>
    private void RequireAsset(TableRow row, string path) =>
        Require(m_Templates.Has(path) || File.Exists(Path.Combine(Repository.BuiltContent, path)), row, $"there is no {path}.");
}
