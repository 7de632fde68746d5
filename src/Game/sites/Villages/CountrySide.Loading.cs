namespace Velmor.Brennick;

public sealed partial class CountrySide
{
    // Cars take their goods in the order they reached their bays. Without it a car gathering a load larger than the
    // store takes every unit as it is made, and a car that waits for a whole load beside it never sees one.
    private readonly Dictionary<int, List<(CarBase Car, int Id)>> m_LoadingLines = [];

    /// <summary>Puts a car in the line for a product, if it is not there yet, and says whether it is its turn.</summary>
    public bool IsTurnToLoad(int productId, CarBase car)
    {
        if (!m_LoadingLines.TryGetValue(productId, out List<(CarBase Car, int Id)>? line))
            m_LoadingLines[productId] = line = [];

        // A car that was taken off the map while it waited gives up its place.
        line.RemoveAll(static waiting => !waiting.Car.IsShown || waiting.Car.Id != waiting.Id);
        if (!line.Contains((car, car.Id)))
            line.Add((car, car.Id));

        return line[0] == (car, car.Id);
    }

    public void LeaveLoadingLine(int productId, CarBase car) =>
        m_LoadingLines.GetValueOrDefault(productId)?.RemoveAll(waiting => waiting.Car == car);
}
