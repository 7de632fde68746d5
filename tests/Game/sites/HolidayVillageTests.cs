namespace Velmor.Brennick.Tests;

public sealed class HolidayVillageTests : ScenarioTest
{
    private const int Larkmere = 37;

    // Three figures of five tourists. The gate checks 40 tourists a minute, and a ticket is 13.
    [Theory]
    [InlineData(10, "130,65")]
    [InlineData(3, "65,65,65")]
    public void TouristsPassTheGateInGroupsHoweverSmallItsCapacity(int capacity, string takings)
    {
        Scenario.StartAtLevel(3);
        Play(game =>
        {
            var resort = game.Site<HolidayVillage>(Larkmere);
            typeof(DRSightCapacity).GetProperty(nameof(DRSightCapacity.Capacity))!.SetValue(resort.DrCapacity, capacity);
            Vector3 stop = resort.GetCarParkPos(0).Position;
            List<Passenger> riders = [];
            for (int i = 0; i < 3; i++)
                game.Home.EntityLoader.ShowPassenger(PassengerData.Create(73, stop, 0), riders.Add);

            game.WaitUntil(() => riders.Count == 3);
            List<double> paid = [];
            double coins = game.Profile.GetCoinCount();
            game.Stepped += () =>
            {
                // The city's idle income of 5 may fall in the same frame.
                double gain = game.Profile.GetCoinCount() - coins;
                coins += gain;
                if (gain > 5)
                    paid.Add(gain - gain % 13);
            };
            resort.AddCustomer(riders, stop);
            game.Wait(60f);

            Assert.Equal(takings, string.Join(',', paid));
        });
    }
}
