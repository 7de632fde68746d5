/*
 * Sends three tourist figures to a resort's gate and works out from the jumps in the purse how
 * many tickets were sold at a time. Table values are overwritten first, to set the gate's capacity
 * and to silence other income.
 */
namespace Velmor.Brennick.Tests;

public sealed class HolidayVillageTests : ScenarioTest
{
    // Three figures of five tourists each.
    [Theory]
    [InlineData(10, "10,5")]
    [InlineData(3, "5,5,5")]
    public void Tourists_pass_the_gate_in_groups_however_small_its_capacity(int capacity, string ticketsSold)
    {
        // With room for 10, two figures pass together and the third follows. With room for 3, less
        // than one figure's five, they must still pass one by one rather than wait forever.
        Scenario.StartAtLevel(3);
        Play(game =>
        {
            var resort = game.Site<HolidayVillage>(Larkmere);
            typeof(DRSightCapacity).GetProperty(nameof(DRSightCapacity.Capacity))!.SetValue(resort.DrCapacity, capacity);

            // The town's idle income, its trade's above all, would come in among the tickets.
            typeof(DRCityUpgrade).GetProperty(nameof(DRCityUpgrade.Income))!.SetValue(game.Site<City>(Brennick).DRUpgrade, 0);
            Vector3 stop = resort.GetCarParkPos(0).Position;
            List<Passenger> riders = [];
            for (int i = 0; i < 3; i++)
                game.Home.EntityLoader.ShowPassenger(PassengerData.Create(73, stop, 0), riders.Add);

            game.WaitUntil(() => riders.Count == 3);
            List<int> sold = [];
            double coins = game.Profile.GetCoinCount();
            game.Stepped += () =>
            {
                double gain = game.Profile.GetCoinCount() - coins;
                coins += gain;
                // Each step's gain is divided by the ticket price, so tickets sold within one step
                // form one entry. Smaller gains are left out.
                if (gain >= resort.DrUpgrade.Ticket)
                    sold.Add((int)(gain / resort.DrUpgrade.Ticket));
            };
            resort.AddCustomer(riders, stop);
            // Longer frames cover the 80 seconds in 640 steps.
            game.FrameSeconds = 0.125f;
            game.Wait(80f);

            Assert.Equal(ticketsSold, string.Join(',', sold));
        });
    }
}
