using Slipline.Game.Garage;

namespace Slipline.Game.Shop;

/// <summary>Where the shops find their price tags in the main menu scene. The pages' paths start at <see cref="Root"/>.</summary>
public static class ShopPaths
{
    public const string Root = "/Canvas/CARSELECTION/modifiye";

    public const string FrontTyrePage = "tireselectionmenufront";
    public const string RearTyrePage = "tireselectionmenurear";
    public const string TurboPage = "TURBOUPGRADEMENUSUU";
    public const string WeightPage = "weightreductionmenu";
    public const string EnginePage = "engineupgrademenusu";
    public const string TransmissionPage = "Transmission";

    /// <summary>The folder of a rim page's buttons.</summary>
    public const string RimButtons = "RİMS";

    private const string RimPageOfCar2 = "RIMSECMECE/RİMSECTION2";
    private const string RearSuspensionPageOfCar11 = "REARSUSPENSIONMENULERI/SUPRA";

    public static string RimPage(CarNumber car) => $"RIMSECMECE/RİMSECTION{car}";

    public static string SpoilerPage(CarNumber car) =>
        SpoilerRange.Of(car) is { } range ? $"SPOİLERMENULERİ/SpoilerSection{range.Section.Digits()}" : $"SPOİLERMENULERİ/Car{car}";

    public static string FrontSuspensionPage(CarNumber car) => $"FRONTSUSPENSIONMENULERI/FRONTSUSPANSİON{car}";

    public static string RearSuspensionPage(CarNumber car) =>
        car.Value == 11 ? RearSuspensionPageOfCar11 : $"REARSUSPENSIONMENULERI/FRONTSUSPANSİON{car}";

    /// <summary>An item's price tag, from its page.</summary>
    public static string Tag(string page, int item) => page switch
    {
        RimPageOfCar2 => "pirces (1)/r",
        RearSuspensionPageOfCar11 => "SUPRAPİRCES/SUPRAR",
        _ => "pirces/r",
    } + item.Digits();

    /// <summary>A rim style's button, from its page.</summary>
    public static string RimButton(int style) => $"{RimButtons}/RİMSECTION ({style.Digits()})";
}
