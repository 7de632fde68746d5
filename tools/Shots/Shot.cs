namespace Velmor.Brennick.Tools;

/// <param name="Stage">Sets up a world, and calls what it is given for each picture that it wants of it.</param>
internal sealed record Shot(string Name, Action<Shot.Snap> Stage)
{
    /// <summary>Takes a picture of the current world. A suffix tells several pictures of one shot apart.</summary>
    public delegate void Snap(string suffix = "");

    public static IEnumerable<Shot> All() => Discover.All<IShotSet>().SelectMany(set => set.Shots());
}
