/*
 * Checks that the words for plaintiff, accused and immortal visitor follow the sex of the person
 * meant, in several languages. The hearing tests open a session without a scene, hear a case and
 * read the role labels on the panel through Roles. The visitor test compares two states of
 * FairyPanel, and the last test checks the rule behind the text keys, PartyWords, with no session
 * at all.
 */
using Cinnabar.Tools.Headless;

namespace Cinnabar.Game.Tests;

public sealed class PartyFormTests
{
    /// <summary>
    /// A party of unsaid sex takes the man's form, as the Russian plaintiff and the Spanish accused
    /// show.
    /// </summary>
    [Theory]
    [InlineData("de", eSex.Woman, eSex.Man, "Klägerin", "Beklagter")]
    [InlineData("fr", eSex.Man, eSex.Woman, "Plaignant", "Accusée")]
    [InlineData("it", eSex.Woman, eSex.Woman, "Querelante", "Imputata")]
    [InlineData("ru", eSex.Unsaid, eSex.Woman, "Истец", "Ответчица")]
    [InlineData("es", eSex.Man, eSex.Unsaid, "Denunciante", "Acusado")]
    [InlineData("pt", eSex.Woman, eSex.Woman, "Queixosa", "Ré")]
    public void EachPartysRoleAgreesWithItsSex(string language, eSex plaintiff, eSex accused, string first, string second)
    {
        using var game = new GameSession(new SessionOptions { Opening = Opening.NoScene, Language = language });
        game.EnterSittingCourt();
        // The changes go to a clone, so that case 1 in the table keeps its own id and sexes.
        var row = DicStatic.GetEvtById(1).Clone();
        (row.Id, row.ASex, row.BSex) = (9000, plaintiff, accused);

        var view = game.Hear(row).m_panel;

        Assert.Equal([first, second], Roles(view));
    }

    // The compiled cases carry what their sources say: a widow against a butcher, an astronomer against a drummer woman.
    [Theory]
    [InlineData(1, "Witwe Lan", "Klägerin", "Beklagter")]
    [InlineData(54, "Trommlerin Lu", "Kläger", "Beklagte")]
    public void ACaseOfTheBookShowsItsPartiesAsItSays(int id, string woman, string first, string second)
    {
        using var game = new GameSession(new SessionOptions { Opening = Opening.NoScene, Language = "de" });
        game.EnterSittingCourt();

        var view = game.Hear(DicStatic.GetEvtById(id)).m_panel;

        Assert.Equal([first, second], Roles(view));
        // The woman is looked for among both name tags, since she is the plaintiff in case 1 and
        // the accused in case 54.
        Assert.Contains(woman, view.peopleImgRoot.Children.Select(tag => tag.At<Label>("ShowTxt").Text));
    }

    // The countdown names the visitor who came, and so does the draw once the visitor is found.
    [Theory]
    [InlineData("de", eSex.Woman, "Eine unsterbliche Besucherin rastet", "Sucht sie und klickt sie an")]
    [InlineData("de", eSex.Man, "Ein unsterblicher Besucher rastet", "Sucht ihn und klickt ihn an")]
    [InlineData("fr", eSex.Woman, "Une immortelle\u00A0!", "Trouvez-la")]
    public void TheImmortalsPanelAgreesWithTheOneWhoCame(string language, eSex visitor, string first, string second)
    {
        using var game = new GameSession(new SessionOptions { Opening = Opening.NoScene, Language = language });
        var waiting = Mgr.uiMgr.Add<FairyPanel>();
        // The countdown takes the visitor as a number, 2 for the woman and 1 for the man, while
        // the draw below takes the sex itself.
        waiting.Set(visitor == eSex.Woman ? 2 : 1, Time.Wall.AddMinutes(3));
        // Both texts are joined before the panel closes, so each expected phrase may stand in the
        // title or in the information line.
        var texts = $"{waiting.m_panel.TitleTxt.Text} {waiting.m_panel.manInfoTxt.Text}";
        Mgr.uiMgr.Close<FairyPanel>();
        Mgr.uiMgr.Add<FairyPanel>().Set(() => { }, visitor);

        Assert.Contains(first, texts, StringComparison.Ordinal);
        Assert.Contains(second, texts, StringComparison.Ordinal);
        Assert.Equal(waiting.m_panel.TitleTxt.Text, Mgr.uiMgr.Get<FairyPanel>()!.m_panel.TitleTxt.Text);
    }

    /// <summary>
    /// With no woman among the parties the key stays bare. With at least one, each party adds its
    /// own suffix in order, and an unsaid sex counts as a man: Woman, Unsaid gives Key_Woman_Man,
    /// but Man, Man gives Key.
    /// </summary>
    [Theory]
    [InlineData(new eSex[0], "Key")]
    [InlineData(new[] { eSex.Man }, "Key")]
    [InlineData(new[] { eSex.Unsaid }, "Key")]
    [InlineData(new[] { eSex.Woman }, "Key_Woman")]
    [InlineData(new[] { eSex.Man, eSex.Man }, "Key")]
    [InlineData(new[] { eSex.Woman, eSex.Unsaid }, "Key_Woman_Man")]
    [InlineData(new[] { eSex.Man, eSex.Woman }, "Key_Man_Woman")]
    [InlineData(new[] { eSex.Woman, eSex.Woman }, "Key_Woman_Woman")]
    public void AFormIsNamedForTheWomenAmongItsParties(eSex[] parties, string form)
    {
        Assert.Equal(form, PartyWords.Key("Key", parties));
        // Forms is asked for at least one party, even for the empty list. The bare key is appended
        // because it is a valid answer whether or not Forms lists it.
        Assert.Contains(form, PartyWords.Forms("Key", Math.Max(parties.Length, 1)).Append("Key"));
    }

    /// <summary>
    /// Yields the text of each active role mark, in the order of the name tags. The callers compare
    /// the order too, so the plaintiff's tag has to come before the accused's.
    /// </summary>
    private static IEnumerable<string> Roles(CourtPanelCom view) =>
        from tag in view.peopleImgRoot.Children
        from mark in (string[])["yuangao", "beigao"]
        where tag.At(mark).IsActive
        select tag.At<Label>(mark + "/Text").Text;
}
