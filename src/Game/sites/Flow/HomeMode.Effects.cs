using static Velmor.Brennick.GameUtils;
using static Velmor.Brennick.TipsEffectFormData;

namespace Velmor.Brennick;

// Rewards made visible: coins in the world, flights to the main screen's counters, and the tip layer.
public sealed partial class HomeMode
{
    private const float CoinEffectSeconds = 2f;
    private const int NoForm = 0;

    private int m_TipEffectFormId;

    /// <summary>Coins spring from a place in the world, under the amount that was earned there.</summary>
    public void PlaySceneCoinEffect(Vector3 pos, double count)
    {
        Quaternion facing = Camera.Main?.Owner.Rotation ?? Quaternion.Identity;
        EntityLoader.ShowEffect(EffectData.Create(Constant.EntityDataId.EffectCoin, pos, facing, CoinEffectSeconds));
        GameInstance.Entity.ShowEntity<EffectReward>(
            GameInstance.Entity.GenerateSerialId(),
            Constant.EntityGroup.Effect,
            Constant.AssetPriority.EntityAsset,
            EffectRewardData.Create(Constant.EntityDataId.EffectRewardCoin, pos, facing, count));
    }

    public void PlayEffectCoin(Vector3 start, bool ad = false) => GameForm?.PlayResCoinImageEffect(start, ad);

    public void PlayEffectDiamond(Vector3 start, bool ad = false) => GameForm?.PlayResDiamondImageEffect(start, ad);

    public void PlayEffectResource(Vector3 start, bool ad = false) => GameForm?.PlayResMaterialImageEffect(start, ad);

    public void PlayEffectEnergy(Vector3 start, bool ad = false) => GameForm?.PlayResEnergyImageEffect(start, ad);

    public void PlayResStarImageEffect(Vector3 start) => GameForm?.PlayResStarImageEffect(start);

    /// <summary>Flies a currency to its counter, and says in a toast how much it was.</summary>
    public void ShowAddResEffect(EGameResType type, int count, Vector3 begin, bool ad = false)
    {
        Action<Vector3, bool>? fly = type switch
        {
            EGameResType.Coin => PlayEffectCoin,
            EGameResType.Resource => PlayEffectResource,
            EGameResType.Energy => PlayEffectEnergy,
            EGameResType.Diamond => PlayEffectDiamond,
            _ => null,
        };
        fly?.Invoke(begin, ad);
        ShowAddResTips((type, count));
    }

    /// <param name="otherwise">Where the tip stands instead, on that point, if at the first it would cover any of the pixels to keep off.</param>
    public void ShowTopUp(Vector3 pos, string msg, bool posUp, Vector3? otherwise = null, Rect[]? keepOff = null)
    {
        if (GetTipsEffectForm() is { } layer)
            layer.ShowTopUpTips(pos, msg, posUp, otherwise, keepOff);
        else
            OpenTipLayer(Create(ETipsEffectType.TopUp, pos, msg, posUp, otherwise, keepOff));
    }

    public void ShowFlyImg(Vector3 pos, Vector3 end, Texture? sprite, bool uniq)
    {
        if (GetTipsEffectForm() is { } layer)
            layer.ShowFlyImg(pos, end, sprite, uniq);
        else
            OpenTipLayer(Create(ETipsEffectType.FlyImg, pos, end, sprite, uniq));
    }

    /// <summary>Hides the pop-up tip or, for <see cref="ETipsEffectType.None"/>, closes the whole layer.</summary>
    public void HideTipsEffectForm(ETipsEffectType type)
    {
        if (type == ETipsEffectType.TopUp)
        {
            GetTipsEffectForm()?.HideTopUpTips();
        }
        else if (type == ETipsEffectType.None)
        {
            GameInstance.UI.CloseUIForm(m_TipEffectFormId);
            m_TipEffectFormId = NoForm;
        }
    }

    public TipsEffectForm? GetTipsEffectForm() =>
        GameInstance.UI.OpenForms.FirstOrDefault(form => form.SerialId == m_TipEffectFormId) as TipsEffectForm;

    // Refused while the layer is still on its way, and then the id of that one must be kept.
    private void OpenTipLayer(TipsEffectFormData data) =>
        m_TipEffectFormId = GameInstance.UI.OpenForm(Constant.UIFormId.TipsEffectForm, data) ?? m_TipEffectFormId;
}
