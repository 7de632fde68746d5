/*
 * Registers two overlay forms whose pieces are kept in the forms' fields instead of being passed
 * to Form as children. The catalog receives lambdas, so the pieces are built when a lambda runs,
 * and a new run makes a new form with its own pieces. Shower makes the bursts for EffectForm,
 * while FlyingPicture and PopUp make the two item templates for TipsEffectForm.
 */
using static Velmor.Brennick.Content.UiKit;

namespace Velmor.Brennick.Content;

/// <summary>The two layers over every form: showers of rewards, and flying pictures with the counters' pop-up.</summary>
internal sealed class EffectLayerTemplates : ITemplateSet
{
    private const int Handful = 8;
    /// <summary>
    /// The burst for the Ad fields, against a Handful for the plain field with the same icon: 18
    /// coins instead of 8.
    /// </summary>
    private const int Heap = 18;

    public void Register(Catalog catalog)
    {
        catalog.Form(nameof(EffectForm), () => Form(new EffectForm
        {
            m_EffectCoin = Shower("U_Icon_Coin", Handful),
            m_EffectCoinAd = Shower("U_Icon_Coin", Heap),
            m_EffectResource = Shower("U_Icon_Resource", Handful),
            m_EffectResourceAd = Shower("U_Icon_Resource", Heap),
            m_EffectDiamond = Shower("U_Icon_Gem", Handful),
            m_EffectDiamondAd = Shower("U_Icon_Gem", Heap),
            m_EffectEnergy = Shower("U_Icon_Power", Handful),
            m_EffectStar = Shower("U_Icon_Star", 5),
            m_EffectDevelop = Shower("U_Icon_Exp", 5),
            m_EffectHappiness = Shower("U_Icon_Satisfaction", Handful),
            m_EffectActivity = Shower("U_Activity", Handful),
        }));
        catalog.Form(nameof(TipsEffectForm), () =>
            Form(new TipsEffectForm { m_ImgItemTemplete = FlyingPicture(), m_PopupItemTemplete = PopUp() }));
    }

    /// <summary>
    /// Add hands back the component where With hands back the node, so the mover comes last for the
    /// form to receive a ScatteredParticlesMove.
    /// </summary>
    private static ScatteredParticlesMove Shower(string icon, int count) => Node("Shower")
        .With(new ParticleEmitter
        {
            Style = new()
            {
                Burst = count,
                Shape = SprayShape.Fan,
                Speed = (500f, 1100f),
                Drag = 7f,
                Lifetime = 8f,
                Size = (56f, 72f),
                Grow = 0.015f,
                Shrink = 0f,
            },
        })
        .With(new ParticlePictures { Texture = Icons.Ui(icon) })
        .Add<ScatteredParticlesMove>();

    private static ItemImage FlyingPicture()
    {
        // The fade waits this long after the picture is enabled and then takes 0.45 seconds,
        // ending at 1.05. A flight made longer than this would fade on its way.
        const float FlightSeconds = 0.6f;
        var item = new ItemImage();
        Icon(null, 160f).As(out item.m_MainImage).Pops(outId: null, from: 0.2f).With(item).With(new TweenPlayer
        {
            Id = "Out",
            Property = TweenProperty.Alpha,
            From = Vector3.One,
            Delay = FlightSeconds,
            Duration = 0.45f,
            Ease = Ease.InCubic,
            PlaysWhenEnabled = true,
        });
        return item;
    }

    // The room above the card keeps it clear of the counter that it hangs from.
    private static ItemPopUp PopUp()
    {
        var item = new ItemPopUp();
        SceneObject card = Card(Paragraph(null, TextSize.Small).As(out item.m_TxtContent))
            .Padded(28f, 28f).Width(520f).At(Anchor.Top, 0f, -52f);
        // The pop-up shows over other forms, so its card lets taps through to what lies under it.
        card.Require<Panel>().BlocksPointer = false;
        Node("PopUp", card.Pops(from: 0.6f)).Size(552f, 200f).With(item).Rect.Pivot = Anchor.Bottom;
        return item;
    }
}
