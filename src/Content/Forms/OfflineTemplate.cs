/*
 * Builds the welcome-back dialog: a framed figure beside the earnings, over two claim buttons.
 * Build makes the form, fills its fields while laying out the pieces, and returns the finished
 * dialog.
 */
using static Velmor.Brennick.Content.UiKit;

namespace Velmor.Brennick.Content;

/// <summary>The welcome back, with the coins that were earned meanwhile.</summary>
internal sealed class OfflineTemplate : ITemplateSet
{
    public void Register(Catalog catalog) => catalog.Form(nameof(OfflineForm), Build);

    private static SceneObject Build()
    {
        var form = new OfflineForm();
        SceneObject earnings = Column(gap: 8,
            Label("String_Offline_Time").As(out form.m_TxtOfflineTime),
            Showcase(Icon(Icons.Ui("U_Icon_Coin"), 140f).At(Anchor.Center).As(out form.m_ImgReward), 250f),
            Amount(size: TextSize.Title).As(out form.m_TxtReward),
            Caption("String_Offline_Rate").As(out form.m_TxtCurrentGDP));
        // The header is made without a close button, so the dialog offers just the two claims. The
        // figure's node starts empty, and the clip on the plate cuts off whatever part of a figure
        // would stand out of the frame.
        return Form(form, Dialog(Header("String_Offline_Title"), DialogWidth,
            Row(gap: 24,
                Plate(UiColors.Sky).With(new Clip()).Size(340f, 440f)
                    .With(Node("Figure").At(Anchor.Bottom, 0f, 14f).As(out form.m_RoleContainer)),
                earnings),
            Row(gap: 24,
                ActionButton(ButtonKind.Claim, "String_Offline_Claim").Width(0f).As(out form.m_BtnClaim),
                VideoButton("String_Offline_ClaimMore", most: 300f).Width(0f).As(out form.m_BtnAdClaim).As(out form.m_TxtAdClaim))));
    }
}
