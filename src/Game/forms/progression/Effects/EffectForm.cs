/*
 * Clones the particle template that matches the requested reward, flies the clone from start to
 * end, and closes when the move is complete. OnOpen takes over a pooled EffectFormData and either
 * starts Fly or, if no template fits, closes at once. OnClose does the cleaning up, whether the
 * flight ended or was cut short.
 */
using static Velmor.Brennick.EffectFormData;

namespace Velmor.Brennick;

/// <summary>Plays one shower of a reward from where it was earned to its counter, and closes.</summary>
public sealed class EffectForm : CanvasForm
{
    internal ScatteredParticlesMove m_EffectCoin = null!;
    internal ScatteredParticlesMove m_EffectCoinAd = null!;
    internal ScatteredParticlesMove m_EffectEnergy = null!;
    internal ScatteredParticlesMove m_EffectResource = null!;
    internal ScatteredParticlesMove m_EffectResourceAd = null!;
    internal ScatteredParticlesMove m_EffectStar = null!;
    internal ScatteredParticlesMove m_EffectDevelop = null!;
    internal ScatteredParticlesMove m_EffectHappiness = null!;
    internal ScatteredParticlesMove m_EffectDiamond = null!;
    internal ScatteredParticlesMove m_EffectDiamondAd = null!;
    internal ScatteredParticlesMove m_EffectActivity = null!;

    private EffectFormData m_FormData = null!;
    /// <summary>
    /// The clone in flight; null until Fly makes it, and again after closing.
    /// </summary>
    private ScatteredParticlesMove? m_Effect;

    public override int InnerLayer() => Constant.UIFormInnerLayer.EffectForm;

    public override void OnOpen(object? userData)
    {
        base.OnOpen(userData);
        m_FormData = (EffectFormData)userData!;
        if (TemplateFor(m_FormData) is { } template)
            StartRoutine(Fly(template));
        else
            Close();
    }

    public override void OnClose(bool isShutdown, object? userData)
    {
        // The routine has to stop before its clone is destroyed and the data goes back to the
        // pool, since Fly uses both.
        StopAllRoutines();
        m_Effect?.Owner.DestroyNow();
        m_Effect = null;
        ReferencePool.Release(m_FormData);
        base.OnClose(isShutdown, userData);
    }

    /// <summary>
    /// The ad flag matters for coins, resources and diamonds; the other types have one template
    /// either way.
    /// </summary>
    private ScatteredParticlesMove? TemplateFor(EffectFormData data) => data.Type switch
    {
        EffectType.Coin => data.Ad ? m_EffectCoinAd : m_EffectCoin,
        EffectType.Energy => m_EffectEnergy,
        EffectType.Resource => data.Ad ? m_EffectResourceAd : m_EffectResource,
        EffectType.Star => m_EffectStar,
        EffectType.Develop => m_EffectDevelop,
        EffectType.Happiness => m_EffectHappiness,
        EffectType.Diamond => data.Ad ? m_EffectDiamondAd : m_EffectDiamond,
        EffectType.Activity => m_EffectActivity,
        _ => null,
    };

    private IEnumerator<Wait> Fly(ScatteredParticlesMove template)
    {
        m_Effect = template.Owner.Clone(Owner).Require<ScatteredParticlesMove>();
        // Both ends are flattened to Z 0, which keeps the shower in one plane, and both are set
        // before Play.
        m_Effect.Owner.Position = m_FormData.Start with { Z = 0f };
        m_Effect.SetTarget(m_FormData.End with { Z = 0f });
        m_Effect.Play();
        yield return m_Effect.WaitForMoveCompletion();
        Close();
    }
}
