using System.Reflection;

namespace Velmor;

public sealed class VelmorKitData
{
    public string ProjectName { get; set; } = "";

    /// <summary>What the names of analytics events begin with.</summary>
    public string ProjectAcronym { get; set; } = "";

    /// <summary>The game's tables, without the inner ones.</summary>
    public List<string> DataTableList { get; set; } = [];

    public void UpdateTableList(IEnumerable<string> value) =>
        DataTableList = [.. value.Select(path => Path.GetFileNameWithoutExtension(path)).Except(Constant.InnerDataTableNames)];

    /// <summary>Takes the product's name where the asset gives none.</summary>
    public VelmorKitData Initialised()
    {
        if (ProjectName.Length == 0)
        {
            ProjectName = GetType().Assembly.GetCustomAttribute<AssemblyProductAttribute>()!.Product;
            ProjectAcronym = string.Concat(ProjectName.Where(Utilities.UConvert.IsUppercase));
        }

        return this;
    }
}
