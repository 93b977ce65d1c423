using static Zivuveri.Content.Relief;
using static Zivuveri.Content.Section;

namespace Zivuveri.Content;

/// <summary>The two human heads, drawn from the crown at 1 down to the chin at 0.</summary>
internal static class Head
{
    /// <summary>Drawn lying on its back: out from the skull, over the rim and down into the bowl.</summary>
    private static readonly Loft Ear = new Loft(10, 1, (0, 0),
    [
        Mid(-.03, .040, -.080, .080),
        Mid(.025, .064, -.118, .118, wedge: .25),
        Mid(.044, .056, -.108, .110, wedge: .25),
        Mid(.036, .040, -.070, .088, wedge: .25),
        Mid(.014, .024, -.045, .040),
    ]).Turned(-90, -90, 0).Turned(14, -20, -6);

    public static Loft[] Male() =>
    [
        new Loft(36, .04, (.035, .02),
        [
            Mid(.965, .150, -.170, .220),
            Mid(.920, .225, -.270, .315, wedge: .05),
            Mid(.860, .280, -.338, .380, wedge: .06),
            Mid(.780, .320, -.385, .428, square: .02, wedge: .07),
            Mid(.690, .338, -.408, .448, square: .04, wedge: .08),
            Mid(.600, .336, -.418, .442, square: .06, wedge: .07),
            Mid(.520, .328, -.408, .418, square: .06, wedge: .05),
            Mid(.440, .322, -.408, .375, square: .06, wedge: .03),
            Mid(.360, .308, -.414, .305, square: .05, wedge: .07),
            Mid(.320, .298, -.418, .255, square: .05, wedge: .10),
            Mid(.290, .291, -.422, .215, square: .05, wedge: .13),
            Mid(.260, .284, -.426, .180, square: .05, wedge: .16),
            Mid(.225, .276, -.428, .145, square: .06, wedge: .19),
            Mid(.195, .268, -.424, .120, square: .07, wedge: .22),
            Mid(.165, .256, -.418, .095, square: .07, wedge: .25),
            Mid(.130, .232, -.406, .050, square: .08, wedge: .28),
            Mid(.090, .198, -.406, -.020, square: .08, wedge: .28),
            Mid(.050, .158, -.408, -.100, square: .09, wedge: .25),
            Mid(.018, .112, -.390, -.190, square: .09, wedge: .18),
        ])
        {
            Focus = .62,
            Reliefs =
            [
                Front((0, .585, .06, .012), (.13, .595, .06, .024), (.25, .57, .06, .016)), // brow
                Front((.10, .505, .075, -.052), (.19, .50, .08, -.040)), // eye socket
                Front((.125, .495, .048, .030), (.17, .495, .048, .028)), // eye
                Front((0, .53, .045, .008), (0, .44, .055, .052), (0, .345, .062, .098)), // nose
                Front((.052, .322, .042, .036)), // its wing
                Front((.22, .39, .10, .022)), // cheekbone
                Front((0, .228, .034, .022), (.09, .205, .026, .006)), // upper lip
                Front((0, .195, .02, -.014), (.115, .195, .028, -.012)), // mouth
                Front((0, .165, .032, .018), (.06, .170, .028, .010)), // lower lip
                Front((0, .06, .07, .016), (.05, .06, .07, .014)), // chin
                Outside((-.22, .63, .13, -.016)), // temple
                Outside((-.24, .42, .08, .014), (-.05, .44, .06, .010)), // arch of the cheek
                Outside((-.22, .26, .12, -.016)), // hollow of the cheek
            ],
        },
        .. Ear.Moved(.315, .44, .06).Pair(),
    ];

    public static Loft[] Female() =>
    [
        new Loft(36, .04, (.035, .02),
        [
            Mid(.965, .150, -.180, .210),
            Mid(.920, .225, -.278, .305, wedge: .05),
            Mid(.860, .278, -.345, .370, wedge: .06),
            Mid(.780, .316, -.388, .416, square: .01, wedge: .07),
            Mid(.690, .332, -.404, .434, square: .02, wedge: .07),
            Mid(.600, .329, -.404, .426, square: .04, wedge: .06),
            Mid(.520, .320, -.394, .400, square: .05, wedge: .04),
            Mid(.440, .312, -.392, .352, square: .06, wedge: .02),
            Mid(.360, .296, -.398, .275, square: .05, wedge: .05),
            Mid(.320, .284, -.402, .225, square: .04, wedge: .08),
            Mid(.290, .274, -.405, .185, square: .04, wedge: .11),
            Mid(.260, .262, -.408, .148, square: .04, wedge: .14),
            Mid(.225, .247, -.409, .110, square: .04, wedge: .17),
            Mid(.195, .231, -.405, .075, square: .04, wedge: .20),
            Mid(.165, .211, -.398, .035, square: .04, wedge: .22),
            Mid(.130, .184, -.386, -.020, square: .04, wedge: .24),
            Mid(.095, .152, -.384, -.085, square: .04, wedge: .24),
            Mid(.060, .116, -.383, -.155, square: .04, wedge: .22),
            Mid(.032, .076, -.366, -.225, square: .03, wedge: .15),
        ])
        {
            Focus = .62,
            Reliefs =
            [
                Front((.07, .58, .05, .005), (.16, .595, .055, .012), (.25, .57, .05, .008)), // brow
                Front((.10, .50, .075, -.042), (.19, .50, .08, -.032)), // eye socket
                Front((.12, .487, .05, .028), (.175, .492, .048, .027)), // eye
                Front((0, .51, .04, .004), (0, .43, .046, .034), (0, .348, .054, .078)), // nose
                Front((.042, .326, .036, .026)), // its wing
                Front((.19, .36, .12, .024)), // cheek
                Front((0, .23, .036, .026), (.08, .208, .026, .006)), // upper lip
                Front((0, .195, .02, -.012), (.10, .20, .028, -.012)), // mouth
                Front((0, .167, .036, .024), (.05, .172, .03, .012)), // lower lip
                Front((0, .075, .07, .014)), // chin
                Outside((-.22, .62, .13, -.008)), // temple
            ],
        },
        .. Ear.Scaled(.85, .88, .88).Moved(.305, .44, .05).Pair(),
    ];
}
