/*
 * Decides whether a tween's odd loops, counted from 0, run backwards.
 */
namespace Velmor.Engine;

public enum LoopKind
{
    Restart,
    BackAndForth,
}
