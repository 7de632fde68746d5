namespace Velmor.Brennick.Tools;

/// <summary>The building ids of the sites that scenarios visit by name.</summary>
internal static class SiteId
{
    public const int Brennick = 6;
    public const int Oatenby = 7;
    public const int Pippinford = 8;
    public const int Cloverlea = 9;
    public const int Larkmere = 37;
    public const int TrainStation = 40;
    public const int Harbour = 41;
    public const int Airport = 42;
}
