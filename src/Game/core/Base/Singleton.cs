namespace Velmor;

/// <summary>The base of a class with one instance, made on first use and kept for the run.</summary>
public abstract class Singleton<T>
    where T : Singleton<T>
{
    private static T? s_Instance;

    public static T Instance => s_Instance ??= (T)Activator.CreateInstance(typeof(T), nonPublic: true)!;
}
