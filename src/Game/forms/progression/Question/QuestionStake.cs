using static Velmor.Brennick.GameUtils;
using static Velmor.Constant;

namespace Velmor.Brennick;

/// <summary>What a question plays for: one currency, won by the right answer and lost by the wrong one.</summary>
/// <param name="Owned">As much of the currency as the wallet will give up.</param>
internal sealed record QuestionStake(EGameResType Currency, string Icon, int Reward, int Penalty, Func<double> Owned, Func<int, bool> Add)
{
    /// <summary>The stake of the current question at this moment; none when it plays for nothing.</summary>
    public static QuestionStake? Current()
    {
        RoleInfo player = RoleInfo.Instance;
        RoleRandomQAEventInfo question = player.RandomQAEvent;
        return question.EventData?.Type switch
        {
            1 => new(EGameResType.Coin, "U_Icon_Coin", ShareOfGDP(question.RewardGoldRatio), CoinPenalty(), player.GetSpendableCoins,
                coins => player.AddCoin(coins)),
            2 => new(EGameResType.Diamond, "U_Icon_Gem", question.RewardDiamond, question.PunishDiamond, player.GetDiamondCount,
                player.AddDiamond),
            3 => new(EGameResType.Resource, "U_Icon_Resource", question.RewardResource, question.PunishResource,
                () => player.GetResourceCount(), player.AddResource),
            4 => new(EGameResType.Energy, "U_Icon_Power", question.RewardEnergy, question.PunishEnergy, () => player.GetEnergy(),
                player.AddEnergy),
            _ => null,
        };

        int ShareOfGDP(float ratio) => (int)(ratio * player.GetGDP());

        int CoinPenalty() =>
            Math.Min(
                ShareOfGDP(question.PunishGoldRatio),
                ParamUtil.GetInt(Param.Event_PunishGoldLimit) is var punishGoldLimit and > 0 ? punishGoldLimit : int.MaxValue);
    }

    public void GainRewards(int multiple, Vector3 from)
    {
        int amount = (int)Math.Min((long)Reward * multiple, int.MaxValue);
        Add(amount);
        GameController.HomeOrNone?.ShowAddResEffect(Currency, amount, from, ad: true);
    }

    /// <summary>What a wrong answer takes at this moment: the penalty, or as much of it as the player has.</summary>
    public int Loss => (int)Math.Min(Penalty, Owned());

    public void PunishRewards()
    {
        if (Loss is var amount and > 0)
            Add(-amount);
    }
}
