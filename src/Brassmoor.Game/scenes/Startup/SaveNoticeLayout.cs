/*
 * Builds the window for a save notice and joins two objects: a PanelInfo, which owns the window's
 * common parts, and a SaveNotice, which owns the path, the folder button and the other texts. The
 * PanelInfo is made first because the SaveNotice refers to it.
 */
using static Brassmoor.Game.Scenes.Kit;

namespace Brassmoor.Game.Scenes;

/// <summary>The window that tells of a save in trouble. It is built with the start-up objects and lasts the whole run.</summary>
static class SaveNoticeLayout
{
    const float PlaceWidth = 560, TextWidth = 600;

    public static Node Build()
    {
        var (message, size) = (new PanelInfo().Named("panel save notice"), (680f, 560f));
        var ok = TextButton("OK", 170);
        // The OK button is made ahead of the window so that its caption can be found by name. The
        // child must be called "caption" and carry a Text, or the build fails here.
        var notice = new SaveNotice { panel = message, placeWidth = PlaceWidth, txtOk = ok.Node.FindChild("caption")!.Require<Text>() };
        message.txtName = Paragraph("Save_Held", TextStyle.Body.Sized(20), TextWidth, 168).At(0, 138);
        // The folder button and the text that there is no file manager share one place, so only
        // one of them should be shown at a time.
        message.Holding(
            message.bg = Shade(.6f).Depth(1),
            message.panel = Window("panel", size, "Save_Notice_Title",
            [
                message.txtName,
                Border("ui/paper", PlaceWidth + 36, 92).At(0, 0).Holding(
                    notice.txtPlace = Paragraph("", TextStyle.InkBody.Sized(17), PlaceWidth, 76).Named("path")),
                notice.txtKept = Paragraph("Save_Not_Kept", TextStyle.Heading.Sized(20), TextWidth, 76).At(0, -102),
                notice.btFolder = TextButton("Save_Open_Folder", 290).At(-115, -206),
                notice.txtNoFolder = Paragraph("Save_No_File_Manager", TextStyle.Body.Sized(18), 290, 60).At(-115, -206),
                message.btOk = ok.At(175, -206),
                message.btClose = CloseButton(size),
            ]));
        return notice.Named("save notice").Holding(message.With(new ViewportAnchor(Anchor.MiddleCenter)).Node);
    }
}
