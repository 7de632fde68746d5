namespace Velmor;

public delegate void DelegateInt(int value);

public delegate void EventVector3(Vector3 point);

/// <summary>Hears that something has run into another object.</summary>
public delegate void CollisionEvent(SceneObject other, Vector3 point);

/// <summary>Hears that an object has entered or left a trigger.</summary>
public delegate void TriggerEvent(SceneObject other);

/// <summary>Receives the asset, or none and the reason.</summary>
public delegate void LoadAssetCallback<in T>(string assetPath, T? asset, string? error);
