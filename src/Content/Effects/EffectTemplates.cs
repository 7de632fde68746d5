/*
 * Ties the effects' asset names to the methods that build them. Catalog.Everything creates this
 * class by reflection, so it needs a parameterless constructor, and then calls Register, which
 * passes builders rather than finished objects.
 */
namespace Velmor.Brennick.Content;

/// <summary>The effect entities, under the names of their table rows.</summary>
internal sealed class EffectTemplates : ITemplateSet
{
    public void Register(Catalog catalog)
    {
        catalog.Entity("Effect/EffectBuild", Bursts.RoadDust);
        catalog.Entity("Effect/EffectSprout", Bursts.Sprout);
        catalog.Entity("Effect/EffectResource", Bursts.Cut);
        // Half the coins burst at once and the rest follow: 3, then 12 a second for 0.25 seconds,
        // makes 6. The order's 18 split into 9 and 9.
        catalog.Entity("Effect/EffectCoin", () => Bursts.Coins(count: 6));
        catalog.Entity("Effect/EffectCoinOrder", () => Bursts.Coins(count: 18));
        catalog.Entity("Effect/EffectComplete", Bursts.Upgrade);
        catalog.Entity("Effect/EffectFirework", Bursts.Fireworks);
        catalog.Entity("Effect/EffectTargetForward", Bursts.RisingStar);
        catalog.Entity("Effect/EffectSelected", Markers.Selection);
        catalog.Entity("Effect/EffectArrow", Markers.WayArrow);
        catalog.Entity("Effect/EffectEnterArrow", Markers.EntranceArrow);
        catalog.Entity("Effect/EffectCountDown", Followers.CountDown);
        catalog.Entity("Effect/EffectRemoveProgress", Followers.CutProgress);
        catalog.Entity("Effect/EffectRewardCoin", () => Followers.Reward("U_Icon_Coin", Color.Hex(0xFFE36E)));
        catalog.Entity("Effect/EffectRewardResource", () => Followers.Reward("U_Icon_Resource", Color.White));
    }
}
