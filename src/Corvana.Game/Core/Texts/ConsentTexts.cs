/*
 * Holds the wording of the consent question as five fixed records and picks one by the player's
 * language number. The records are built once and shared, so Get hands out the same instance for
 * the same language. Get reads GameManager.Language on each call, so a change of language shows
 * from the next call on. The numbers 2 to 5 in its switch have to agree with the order of the
 * tables in Lang; 1 and anything outside that range give English.
 */
namespace Corvana.Game.Core.Texts;

/// <summary>
/// The question on personalised advertising and its links. The first run asks it before a language is chosen, so in
/// English; the settings page asks it again in the player's language.
/// </summary>
public sealed record ConsentTexts(
    string Title, string Intro, string Allow, string OurPrivacy, string Analytics, string FirstNetwork, string SecondNetwork,
    string ThirdNetwork, string Terms)
{
    /// <summary>
    /// Public, unlike the other four, so that it can be shown without asking for the language. The
    /// arguments are named because all nine are strings, and the compiler would not notice two that
    /// were swapped.
    /// </summary>
    public static readonly ConsentTexts English = new(
        Title: "PRIVACY",
        Intro: "Corvana shows no adverts: every bonus is yours as soon as you claim it. Your choice is saved with your game.",
        Allow: "Allow personalised advertising",
        OurPrivacy: "Our privacy policy",
        Analytics: "Analytics and your data",
        FirstNetwork: "First advertising network",
        SecondNetwork: "Second advertising network",
        ThirdNetwork: "Third advertising network",
        Terms: "Terms of use");

    /// <summary>
    /// Reached through Get when the language number is 2.
    /// </summary>
    private static readonly ConsentTexts Spanish = new(
        Title: "PRIVACIDAD",
        Intro: "Corvana no muestra anuncios: cada bonificación es tuya en cuanto la reclamas. Tu elección se guarda con tu partida.",
        Allow: "Permitir publicidad personalizada",
        OurPrivacy: "Nuestra política de privacidad",
        Analytics: "Análisis y tus datos",
        FirstNetwork: "Primera red publicitaria",
        SecondNetwork: "Segunda red publicitaria",
        ThirdNetwork: "Tercera red publicitaria",
        Terms: "Condiciones de uso");

    /// <summary>
    /// Language number 3; the font that shows it needs Cyrillic letters.
    /// </summary>
    private static readonly ConsentTexts Russian = new(
        Title: "КОНФИДЕНЦИАЛЬНОСТЬ",
        Intro: "В Corvana нет рекламы: каждый бонус ваш, как только вы его получаете. Ваш выбор сохраняется вместе с игрой.",
        Allow: "Разрешить персонализированную рекламу",
        OurPrivacy: "Наша политика конфиденциальности",
        Analytics: "Аналитика и ваши данные",
        FirstNetwork: "Первая рекламная сеть",
        SecondNetwork: "Вторая рекламная сеть",
        ThirdNetwork: "Третья рекламная сеть",
        Terms: "Условия использования");

    private static readonly ConsentTexts French = new(
        Title: "CONFIDENTIALITÉ",
        Intro: "Corvana n’affiche aucune publicité\u00A0: chaque bonus est à vous dès que vous le réclamez. Votre choix est enregistré avec votre partie.",
        Allow: "Autoriser la publicité personnalisée",
        OurPrivacy: "Notre politique de confidentialité",
        Analytics: "Statistiques et vos données",
        FirstNetwork: "Première régie publicitaire",
        SecondNetwork: "Deuxième régie publicitaire",
        ThirdNetwork: "Troisième régie publicitaire",
        Terms: "Conditions d’utilisation");

    /// <summary>
    /// Language number 5. The title is typed in capitals with the dotted İ, so it does not depend
    /// on a culture's rules for upper case.
    /// </summary>
    private static readonly ConsentTexts Turkish = new(
        Title: "GİZLİLİK",
        Intro: "Corvana reklam göstermez: her bonus, talep ettiğin anda senindir. Seçimin oyununla birlikte kaydedilir.",
        Allow: "Kişiselleştirilmiş reklamlara izin ver",
        OurPrivacy: "Gizlilik politikamız",
        Analytics: "Analiz ve verilerin",
        FirstNetwork: "Birinci reklam ağı",
        SecondNetwork: "İkinci reklam ağı",
        ThirdNetwork: "Üçüncü reklam ağı",
        Terms: "Kullanım koşulları");

    /// <summary>The texts of <see cref="GameManager.Language"/>; English while none is chosen.</summary>
    public static ConsentTexts Get => GameManager.Language switch
    {
        2 => Spanish,
        3 => Russian,
        4 => French,
        5 => Turkish,
        _ => English,
    };
}
