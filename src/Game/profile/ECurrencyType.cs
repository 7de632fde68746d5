/*
 * Names the balances whose changes RoleInfo announces through CurrencyChangeEventArgs.
 */
namespace Velmor.Brennick;

public enum ECurrencyType
{
    Coin,
    Resource,
    Energy,
    Diamond,
}
