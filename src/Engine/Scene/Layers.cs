namespace Velmor.Engine;

/// <summary>The layers that cameras and rays choose objects by. A mask has one bit for each.</summary>
public static class Layers
{
    public const int Default = 0;
    public const int UI = 1;
    public const int ShowModel = 2;
    public const int Obstacle = 3;

    public const int Everything = ~0;

    private static readonly string[] s_Names = [nameof(Default), nameof(UI), nameof(ShowModel), nameof(Obstacle)];

    /// <summary>The number of a layer, or -1 for an unknown name.</summary>
    public static int Named(string name) => Array.IndexOf(s_Names, name);

    public static int Mask(int layer) => 1 << layer;
}
