namespace Brumvale.Quorvex;

/// <summary>Maps the system's language to the code under which its translation table would be kept.</summary>
public static class LanguageCodes
{
    public const string English = "EN";

    /// <param name="locale">A language tag such as "fr", "pt-BR" or "de_AT".</param>
    public static string FromLocale(string locale)
    {
        var language = locale.Split('-', '_', '.')[0].ToUpperInvariant();
        return language switch
        {
            "AF" or "AR" or "BG" or "CS" or "DA" or "DE" or "EL" or "ES" or "ET" or "FI" or "FO" or "FR" or "HU" or "IN" or "IS"
                or "IT" or "IW" or "JA" or "KO" or "LT" or "LV" or "NL" or "NO" or "PL" or "PT" or "RO" or "RU" or "SH" or "SK"
                or "SL" or "SV" or "TH" or "TR" or "VI" or "ZH" => language,
            "EU" or "CA" => "ES",
            "BE" or "UK" => "RU",
            "HE" => "IW",
            "ID" => "IN",
            "NB" or "NN" => "NO",
            "SR" or "HR" or "BS" => "SH",
            _ => English,
        };
    }
}
