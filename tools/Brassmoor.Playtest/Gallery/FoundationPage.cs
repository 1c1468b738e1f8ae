namespace Brassmoor.Playtest;

sealed class FoundationPage : IGalleryPage
{
    public void Shoot(Gallery gallery)
    {
        using var game = gallery.Start();
        game.Wait(1.5f);
        gallery.Shot(game, "startup-logo");
        game.WaitUntil(() => LoadingPanel.instance is { txtHint.Alpha: 1, IsBusy: true });
        gallery.Shot(game, "startup-loading");

        var loading = LoadingPanel.instance!;
        foreach (var hint in loading.hints)
        {
            loading.txtHint.SetKey(hint);
            gallery.Inspect(game, hint);
        }

        game.Stage(() => [Kit.Solid(Color.Hex(0x4F7C93), 2000, 2000).Depth(10), Widgets(), Kit.Message("message", "Store unreachable"), Kit.Question("question", "Hint13")]);
        game.Find<Slider>().val = .6f;
        gallery.Shot(game, "widgets");
        ShowPopUp("message");
        ShowPopUp("question");

        // Each trouble of the save, the one set aside under a long name such as Windows gives a user with a long name.
        Saves.setAsideName = @"C:\Users\Анна-Мария Константинопольская\AppData\Local\Brassmoor\gamedata.unreadable-12.xml";
        var notice = SaveNotice.instance!;
        foreach (var trouble in new[] { SaveTrouble.Held, SaveTrouble.Refused, SaveTrouble.SetAside, SaveTrouble.Unwritable })
        {
            notice.show(trouble);
            game.Wait(1);
            gallery.Shot(game, "save-notice-" + trouble.ToString().ToLowerInvariant());
            notice.panel.hide();
            game.Wait(.5f);
        }

        void ShowPopUp(string name)
        {
            var popUp = game.World.Nodes.First(node => node.Name == name).Require<PopUp>();
            popUp.show();
            game.Wait(1);
            gallery.Shot(game, "widgets-" + name);
            popUp.hide();
        }
    }

    static Node Widgets() => Kit.Window("widgets", (760, 560), "Sound",
    [
        Kit.CloseButton((760, 560)),
        Kit.Slider("Music").At(-170, 150),
        Kit.Button<exCheckbox>("ui/checkbox").At(90, 150),
        new exCheckbox { isChecked = true }.On(Kit.Picture("ui/checkbox")).At(150, 150),
        Kit.Button("ui/left").At(230, 150),
        Kit.Button("ui/right").At(300, 150),
        Kit.Border("ui/paper", 320, 220).At(-170, -20).Holding(Kit.Paragraph("Hint1", TextStyle.InkBody, 280, 190)),
        Kit.Border("ui/well", 320, 220).At(170, -20).Holding(Kit.Paragraph("Hint2", TextStyle.Body, 280, 190)),
        Kit.TextButton("Yes").At(-220, -200),
        Kit.TextButton("Answer_No", look: Kit.Red).At(0, -200),
        Kit.TextButton("Back", look: Kit.Copper).At(220, -200),
    ]);
}
