namespace Velmor.Brennick.Tools;

// The habits of a player who has a life: the question, a vehicle in trouble and the free offers are taken as they come.
internal sealed partial class Player
{
    /// <summary>The share of the questions that the player knows the answer to.</summary>
    private const int KnownPercent = 50;

    /// <summary>Whether the player answers, helps and watches the offered videos.</summary>
    public bool HasLife { get; init; }

    private Deed? Moment() => HasLife ? Question() ?? Trouble() ?? FreeOffer() : null;

    private Deed? Question() => IsOffered(game.Hud.m_RandomQAEventButton) && Profile.RandomQAEvent.EventData != null
        ? new("answer the question", () => hands.Answer(knows: Chance.Range(0, 100) < KnownPercent), Reward: "question")
        : null;

    /// <summary>A vehicle in trouble where the player is looking; nobody searches the valley for them.</summary>
    private Deed? Trouble() =>
        game.Home.GetOrderList().SelectMany(order => order.Cars.Values).FirstOrDefault(car => car?.StatusEntity is { } status
            && car.IsInEvent() && !Profile.DirectRepairEvent.InEffect
            && game.CanTap(status.Bubble.BrokenPanel.Active ? status.Bubble.BrokenBtn : status.Bubble.NoGasBtn)) is { } car
            ? new("help a vehicle in trouble", () => hands.Help(car), Reward: "breakdown")
            : null;

    /// <summary>The gift and the double income; the speed-up and the free repairs are left, as a patient player would.</summary>
    private Deed? FreeOffer()
    {
        GameForm hud = game.Hud;
        if (IsOffered(hud.m_RandomRewardEventButton))
            return new("take the gift", () => hands.TakeOffer(hud.m_RandomRewardEventButton), Reward: "gift");

        return IsOffered(hud.m_DoubleIncomeEventButton) && !Profile.DoubleIncomeEvent.InEffect
            ? new("double the income", () => hands.TakeOffer(hud.m_DoubleIncomeEventButton))
            : null;
    }

    private bool IsOffered(Button button) => button.Owner.IsActiveInWorld && game.CanTap(button);
}
