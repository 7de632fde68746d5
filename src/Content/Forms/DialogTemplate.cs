/*
 * Registers a builder under Constant.DialogForm that makes a fresh DialogForm, creates the title,
 * the message and three answers without any text, and leaves references to them in the form's
 * fields, so that the words can be set once a dialog is wanted.
 */
using static Velmor.Brennick.Content.UiKit;

namespace Velmor.Brennick.Content;

/// <summary>The plain dialog: a message over a row of answers.</summary>
internal sealed class DialogTemplate : ITemplateSet
{
    public void Register(Catalog catalog) => catalog.At(Constant.DialogForm, Build);

    private static SceneObject Build()
    {
        var form = new DialogForm();
        return Form(form, Dialog(Header(null).As(out form.m_Title), DialogWidth,
            Paragraph(null).As(out form.m_Message),
            Row(gap: 24,
                Answer(ButtonKind.Plain).As(out form.m_Other),
                Answer(ButtonKind.Remove).As(out form.m_Cancel),
                Answer(ButtonKind.Confirm).As(out form.m_Confirm))));
    }

    private static SceneObject Answer(ButtonKind kind) => ActionButton(kind, Label(null)).Width(264f);
}
