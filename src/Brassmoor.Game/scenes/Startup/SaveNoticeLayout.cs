using static Brassmoor.Game.Scenes.Kit;

namespace Brassmoor.Game.Scenes;

/// <summary>The window that tells of a save in trouble. It is built with the start-up objects and lasts the whole run.</summary>
static class SaveNoticeLayout
{
    const float PlaceWidth = 540;

    public static Node Build()
    {
        var (message, size) = (new PanelInfo().Named("panel save notice"), (640f, 450f));
        var notice = new SaveNotice { panel = message, placeWidth = PlaceWidth };
        message.txtName = Paragraph("Save_Held", TextStyle.Body.Sized(20), 560, 130).At(0, 110);
        message.Holding(
            message.bg = Shade(.6f).Depth(1),
            message.panel = Window("panel", size, "Save_Notice_Title",
            [
                message.txtName,
                Border("ui/paper", PlaceWidth + 36, 92).At(0, 2).Holding(
                    notice.txtPlace = Paragraph("", TextStyle.InkBody.Sized(17), PlaceWidth, 76).Named("path")),
                notice.txtKept = Paragraph("Save_Not_Kept", TextStyle.Heading.Sized(20), 560, 54).At(0, -86),
                message.btOk = TextButton("OK", 170).At(0, -162),
                message.btClose = CloseButton(size),
            ]));
        return notice.Named("save notice").Holding(message.With(new ViewportAnchor(Anchor.MiddleCenter)).Node);
    }
}
