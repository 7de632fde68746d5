/*
 * GameController makes a HomeMode for Home, and no mode for None.
 */
namespace Velmor.Brennick;

public enum EGameModeType
{
    None,
    Home,
}
