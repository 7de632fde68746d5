namespace Velmor;

/// <summary>Small stateless operations that the whole game shares.</summary>
public static partial class Utilities
{
    /// <summary>Replaced by what the host reports at start.</summary>
    public static string VersionName { get; set; } = "1.0.0";

    /// <summary>Replaced by what the host reports at start.</summary>
    public static string DownloadChannel { get; set; } = "Velmor";

    public static SceneObject CreateTransform(SceneObject? parent, string? name) => SceneObject.Create(name ?? "", parent);

    public static class UI
    {
        /// <summary>Whether a screen point lies on a form, or on a working button in the world.</summary>
        public static bool IsPositionOverUI(Vector2 pos) => World.Current.Ui.HitAt(pos) is { } hit
            && (hit.Space == CanvasSpace.Screen || hit.Graphic.Owner.GetInParents<Button>() is { Interactable: true });
    }

    public static class UStruct
    {
        public static void ArrayInit<T>(T[] arr, T value) => Array.Fill(arr, value);

        public static T[] ArrayAdd<T>(T[] arr, T add) => [.. arr, add];

        public static T[] RemoveDuplicates<T>(T[] arr) => [.. arr.Distinct()];

        public static List<T> RemoveDuplicates<T>(List<T> arr) => [.. arr.Distinct()];
    }
}
