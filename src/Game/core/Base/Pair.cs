/*
 * Couples two values in a mutable struct that compares by content.
 */
namespace Velmor;

public record struct Pair<T1, T2>(T1 Item1, T2 Item2);
