/*
 * Names the player figure that a RoleInfoChangeEventArgs reports; None is its cleared state.
 */
namespace Velmor.Brennick;

public enum ERoleInfoType
{
    None,
    Level,
    Star,
    Population,
    GDP,
}
