namespace Zivuveri.Studio;

/// <summary>The dialog that asks whether ads may be personalised.</summary>
public sealed class admob_consent : Behaviour
{
    /// <summary>The key of the answer: absent until there is one, 0 for personalised ads and 1 for plain ones.</summary>
    public const string is_show_npa = keys.is_show_npa;

    private const int PartnersInRow = 3;

    private static readonly string[] Regions =
    [
        .. "BG HR CY CZ EE GR HU IS LV LI LT LU MT PL PT RO SK SI AT BE DK FI FR IE IT ES DE NL NO SE GB".Split(' '),
        .. "BGR HRV CYP CZE EST GRC HUN ISL LVA LIE LTU LUX MLT POL PRT ROU".Split(' '),
        .. "SVK SVN AUT BEL DNK FIN FRA IRL ITA ESP DEU NLD NOR SWE GBR".Split(' '),
    ];

    private static readonly (string Name, string Address)[] Partners =
    [
        ("Google", "https://policies.google.com/privacy"),
        ("Aarki", "https://www.aarki.com/privacy"),
        ("Adobe Advertising Cloud", "https://www.adobe.com/privacy/policy.html"),
        ("Amazon", "https://www.amazon.com/privacy"),
        ("eBay", "https://www.ebay.com/help/policies/member-behaviour-policies/user-privacy-notice-privacy-policy?id=4260"),
        ("Facebook", "https://www.facebook.com/privacy/policy/"),
        ("IBM", "https://www.ibm.com/privacy"),
        ("InMobi", "https://www.inmobi.com/privacy-policy"),
        ("LinkedIn", "https://www.linkedin.com/legal/privacy-policy"),
        ("Netflix", "https://help.netflix.com/legal/privacy"),
        ("OneTag", "https://www.onetag.com/privacy/"),
        ("Vimeo", "https://vimeo.com/privacy"),
    ];

    /// <summary>The pages, of which one shows.</summary>
    public required Node[] all_uis { get; init; }

    /// <summary>A partner's button, whose first child is its text.</summary>
    public required Template tp_btn { get; init; }

    /// <summary>The four rows of partner buttons.</summary>
    public required Node[] tp_hangs { get; init; }

    /// <summary>The close button, which shows only when the dialog was opened from the menu.</summary>
    public required Node close_btn { get; init; }

    /// <summary>The advertising.</summary>
    public required ads ads_cs { get; init; }

    /// <summary>The maker's own privacy note.</summary>
    public required Uri PrivacyNote { get; init; }
    /// <summary>What the dialog was made from.</summary>
    public required Template Template { get; init; }

    /// <summary>Whether a region lies in the European Economic Area or the United Kingdom.</summary>
    public static bool pan_is_eea(string region) => Regions.Contains(region);

    /// <summary>Opens the dialog.</summary>
    public void kai_consent_ui(bool closable) => (Node.Active, close_btn.Active) = (true, closable);

    /// <summary>Opens a second dialog like this one.</summary>
    public void chu_obj() => Template.Create(Node.Parent);

    /// <summary>Turns to a page.</summary>
    public void sz_all_ui(int page)
    {
        ShowPage(page);
        sheng.click.Play();
    }

    /// <summary>Opens the privacy page of the partner whose number names the button; for any other name, the maker's.</summary>
    public void kai_pp_url(Node button)
    {
        bool partner = uint.TryParse(button.Name, out uint number) && number < Partners.Length;
        Services.Current.Browser.Open(partner ? new Uri(Partners[number].Address) : PrivacyNote);
        sheng.click.Play();
    }

    /// <summary>Allows personalised ads.</summary>
    public void an_consent_yes() => Answer(0);

    /// <summary>Refuses them.</summary>
    public void an_consent_no() => Answer(1);

    protected override void OnEnable()
    {
        ShowPage(0);
        foreach (var old in tp_hangs.SelectMany(row => row.Children)) old.Destroy();
        foreach (var (number, partner) in Partners.Index())
        {
            tp_btn.Create(tp_hangs[number / PartnersInRow], button =>
                (button.Name, button.Children[0].Get<Text>().Value) = (number_text.Of(number), partner.Name));
        }
    }

    private void ShowPage(int page)
    {
        for (int i = 0; i < all_uis.Length; i++) all_uis[i].Active = i == page;
    }

    private void Answer(int npa)
    {
        Settings.SetInt(is_show_npa, npa);
        Node.Active = false;
        ads_cs.Ks_request_ads();
        sheng.click.Play();
    }
}
