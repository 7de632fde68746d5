/*
 * Builds the AdForm dialog as an empty frame: title, picture, description, detail panel and the
 * video button's label get no content here, just references in the form's fields.
 */
using static Velmor.Brennick.Content.UiKit;

namespace Velmor.Brennick.Content;

internal sealed class OfferTemplate : ITemplateSet
{
    public void Register(Catalog catalog) => catalog.Form(nameof(AdForm), Build);

    private static SceneObject Build()
    {
        var form = new AdForm();
        // The header yields two fields, its close button and its title. The video button is bound
        // twice as well, as label and as button.
        return Form(form, Dialog(Header(null, out form.m_CloseBtn).As(out form.m_Title), width: 800f,
            Showcase(Icon(null, 232f).As(out form.m_Image), 360f),
            Paragraph(null).As(out form.m_DesTxt),
            Column(gap: 16,
                Paragraph(null).As(out form.m_DesDetailTxt),
                Row(gap: 12,
                    Icon(null, 72f).As(out form.m_DesDetailImg),
                    Amount(size: TextSize.Title).Hug().As(out form.m_DesDetailNumTxt)))
                .As(out form.m_DesDetailPanel),
            VideoButton(term: null, most: 380f).As(out form.m_ClaimDes).Width(520f).As(out form.m_ClaimBtn)));
    }
}
