/*
 * Builds the overlay that asks about personalised ads, with two pages in one card: the question
 * and the list of partners. Build adds a hidden node and Fill furnishes it, then connects the
 * buttons to admob_consent, which switches pages, opens notes and takes the answer. Fill is
 * separate from Build so that the component's template can furnish further copies in the same way.
 */
namespace Zivuveri.Content;

/// <summary>The question about personalised ads, and behind it the page of partners.</summary>
public static class ConsentDialog
{
    /// <summary>
    /// UriBuilder escapes the path, so a folder name with a space still gives a valid file address,
    /// with the space as %20.
    /// </summary>
    private static Uri PrivacyNote =>
        new UriBuilder(Uri.UriSchemeFile, "") { Path = Path.Combine(AppContext.BaseDirectory, "privacy.html") }.Uri;

    public static admob_consent Build(Stage stage, ads ads) => Fill(stage.Overlays.AddChild("admob_consent").Hidden(), ads);

    private static admob_consent Fill(Node root, ads ads)
    {
        root.AsScrim();
        root.Add(new InputShield());
        root.Add(new set_zt_by_active { zt_shu = zhuangtai.ADMOB_CONSENT });
        var card = root.Panel("card", Theme.TallCard.X).With(box => box.Padding = Theme.DialogPadding);
        var close = card.Header(Texts.AdsAndPrivacy, "close_btn");
        close.Parent!.With(box => (box.MinSize, box.Margin) = (new(Theme.Target), new(-Theme.SmallGap, -Theme.SmallGap, 0, 0)));

        var question = card.Column(Theme.WideGap, "question");
        question.Label(Texts.ConsentQuestion, TextStyle.Strong);
        question.Label(Texts.ConsentTruth);
        question.Label(Texts.ConsentLater, TextStyle.Hint);
        var links = question.Grid(2);
        Node toPartners = links.Button("partners", Texts.AdPartners), note = links.Button("note", Texts.PrivacyNote);

        // The two answers look alike, so that neither is pressed on the user.
        var answers = question.Grid(2);
        var no = answers.Button("consent_no", Texts.ConsentNo, tone: Tone.Primary);
        var yes = answers.Button("consent_yes", Texts.ConsentYes, tone: Tone.Primary);

        var partners = card.Column(name: "partner_list");
        partners.Label(Texts.PartnersNote).Node.Box!.Margin = new Edges(0, 0, 0, Theme.SmallGap);
        Node[] rows = [partners.Row(), partners.Row(), partners.Row(), partners.Row()];
        var back = partners.Button("back", Texts.GoBack, Icons.Previous, Tone.Quiet).With(box => box.X = Align.Start);

        // The order of all_uis matters: 0 is the question and 1 the partners, the numbers passed
        // to sz_all_ui below. The template holds Fill in a lambda, which runs when a copy is made;
        // calling it directly here would recurse without end.
        var consent = root.Add(new admob_consent
        {
            all_uis = [question, partners],
            tp_btn = new Template("tp_btn", PartnerButton),
            tp_hangs = rows,
            close_btn = close,
            ads_cs = ads,
            PrivacyNote = PrivacyNote,
            Template = new Template("admob_consent", copy => Fill(copy, ads)),
        });
        toPartners.OnClick(() => consent.sz_all_ui(1));
        back.OnClick(() => consent.sz_all_ui(0));
        // Passes the clicked node along, as the partner buttons do, since one method serves them
        // all.
        note.OnClick(() => consent.kai_pp_url(note));
        no.OnClick(consent.an_consent_no);
        yes.OnClick(consent.an_consent_yes);
        // This handler hides the dialog and plays a click, without calling either of the two
        // consent methods.
        close.OnClick(() => root.Hidden()).Clicked += sheng.click.Play;
        return consent;
    }

    private static void PartnerButton(Node button)
    {
        button.AsCell().With(box => (box.Grow, box.Padding) = (1, new Edges(Theme.Gap, 0))).Label("", TextStyle.Caption);
        // Searches upwards when clicked and not when built, so a button in a copied dialog reaches
        // the admob_consent of its own copy.
        button.OnClick(() => button.FindAbove<admob_consent>()!.kai_pp_url(button));
    }
}
