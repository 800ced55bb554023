namespace Fenwobble.Content;

public enum WinVariant
{
    Success,
    SuccessV2,
    SuccessV3,
    SuccessV4,
    SuccessV5,
}

/// <summary>The screens that end a main level. The win screen decides which others go with it.</summary>
public sealed class ResultScreens
{
    public WinVariant variant = WinVariant.SuccessV4;

    public Node Build() => Kit.Screens("Results", SortOrder.Pages, [LoseScreen.Build(), .. AfterWin()]);

    // A win screen that does not wait for the standings of a race is hidden behind them.
    static Node OpaqueStandings() => RaceScreens.Standings(Showcase.Backdrop());

    Node[] AfterWin() => variant switch
    {
        WinVariant.Success => [WinScreens.CoinsAndSkin(), RaceScreens.Standings(Kit.Dimmer()), SkinOfferScreens.Claim()],
        WinVariant.SuccessV2 => [WinScreens.RankingAndArrow(), SkinOfferScreens.ClaimV2()],
        WinVariant.SuccessV3 => [WinScreens.CoinsAlone(), OpaqueStandings(), SkinOfferScreens.ClaimV2()],
        WinVariant.SuccessV4 => [WinScreens.SkinAndArrow(), RaceScreens.Standings(Kit.Dimmer()), SkinOfferScreens.Claim()],
        WinVariant.SuccessV5 => [WinScreens.ArrowAlone(), OpaqueStandings(), SkinOfferScreens.ClaimV2()],
        _ => throw new InvalidOperationException($"There is no win screen {variant}."),
    };
}
