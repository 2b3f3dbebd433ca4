/*
 * Holds the wording of the save-trouble messages as one immutable record per language, built once
 * and shared by all readers. `Get` reads `GameManager.Language` at each call and returns the
 * matching record, so a caller that keeps the result goes on showing the old language after a
 * change. No parameter has a default, so a new message does not compile until each language
 * supplies it. A new language needs both a field and an arm in `Get`; with the field alone, its
 * players would still see English.
 */
namespace Corvana.Game.Core.Texts;

/// <summary>What the player is told when a save cannot be read or written.</summary>
/// <param name="Restored">The save was damaged, and the last good one was loaded in its place.</param>
/// <param name="Unreadable">The save was damaged and has no good copy: going on begins a new game.</param>
/// <param name="CannotOpen">The save is there, but the system would not let the game read it.</param>
/// <param name="TooNew">A newer version of the game wrote the save.</param>
/// <param name="CannotWrite">The disk takes no writes for now.</param>
/// <param name="PreferencesReset">The settings shared by all saves were damaged and begin again; the game itself is whole.</param>
public sealed record SaveTroubleTexts(
    string Title, string Ok, string Quit, string Restored, string Unreadable, string CannotOpen, string TooNew, string CannotWrite,
    string PreferencesReset)
{
    /// <summary>
    /// The fallback as well as the English text: `Get` has no arm for 1, so 1 lands here along with
    /// 0 and any number outside 2 to 5, such as 9. The arguments are named because all of them are
    /// strings, and two swapped by position would compile and show the wrong message. Where a text
    /// is split over two literals, the first ends in a space; without it the sentences would run
    /// together.
    /// </summary>
    private static readonly SaveTroubleTexts English = new(
        Title: "SAVE PROBLEM",
        Ok: "OK",
        Quit: "QUIT",
        Restored: "Your save was damaged, so it has been put aside. Your last good save was loaded instead.",
        Unreadable: "Your save was damaged and there is no good copy. " +
            "The damaged file has been put aside in the game's data folder. If you go on, a new game will begin.",
        CannotOpen: "Your save could not be opened and has been left untouched. " +
            "Check that the game may read its data folder, then start it again.",
        TooNew: "Your save was written by a newer version of the game and has been left untouched. " +
            "Please update the game to keep playing.",
        CannotWrite: "Your progress can't be saved right now: the disk is full or the folder is read-only. " +
            "You can keep playing, and the game will save again as soon as it can.",
        PreferencesReset: "The game's settings file was damaged, so it has been put aside and its settings are back to their defaults. " +
            "Your save is safe.");

    /// <summary>
    /// Returned for language 2. The texts promise different things about the file, and a
    /// translation has to keep them apart: `Restored`, `Unreadable` and `PreferencesReset` say that
    /// the damaged file was put aside, while `CannotOpen` and `TooNew` say that the save was left
    /// as it was. Only `Unreadable` warns that going on starts a new game.
    /// </summary>
    private static readonly SaveTroubleTexts Spanish = new(
        Title: "PROBLEMA DE GUARDADO",
        Ok: "ACEPTAR",
        Quit: "SALIR",
        Restored: "Tu partida estaba dañada y se ha guardado aparte. En su lugar se ha cargado la última copia en buen estado.",
        Unreadable: "Tu partida estaba dañada y no hay ninguna copia en buen estado. " +
            "El archivo dañado se ha apartado en la carpeta de datos del juego. Si continúas, empezarás una partida nueva.",
        CannotOpen: "No se ha podido abrir tu partida y se ha dejado intacta. " +
            "Comprueba que el juego puede leer su carpeta de datos y vuelve a iniciarlo.",
        TooNew: "Tu partida se guardó con una versión más reciente del juego y se ha dejado intacta. " +
            "Actualiza el juego para seguir jugando.",
        CannotWrite: "Ahora mismo no se puede guardar tu progreso: el disco está lleno o la carpeta es de solo lectura. " +
            "Puedes seguir jugando; se volverá a guardar en cuanto sea posible.",
        PreferencesReset: "El archivo de ajustes del juego estaba dañado: se ha apartado y los ajustes han vuelto a sus valores iniciales. " +
            "Tu partida está a salvo.");

    /// <summary>
    /// Returned for language 3. The text is in Cyrillic, so the font that draws it needs those
    /// letters.
    /// </summary>
    private static readonly SaveTroubleTexts Russian = new(
        Title: "ПРОБЛЕМА С СОХРАНЕНИЕМ",
        Ok: "ОК",
        Quit: "ВЫЙТИ",
        Restored: "Сохранение повреждено и перенесено в отдельный файл. Вместо него загружена последняя исправная копия.",
        Unreadable: "Сохранение повреждено, а исправной копии нет. " +
            "Повреждённый файл оставлен в папке с данными игры под другим именем. Если продолжить, начнётся новая игра.",
        CannotOpen: "Не удалось открыть сохранение, оно оставлено без изменений. " +
            "Проверьте, есть ли у игры доступ к папке с данными, и запустите её снова.",
        TooNew: "Сохранение создано в более новой версии игры и оставлено без изменений. Чтобы продолжить, обновите игру.",
        CannotWrite: "Сейчас не удаётся сохранить прогресс: диск заполнен или папка доступна только для чтения. " +
            "Можно играть дальше: игра сохранится при первой возможности.",
        PreferencesReset: "Файл настроек игры повреждён: он перенесён в отдельный файл, а настройки сброшены. " +
            "Ваше сохранение в порядке.");

    private static readonly SaveTroubleTexts French = new(
        Title: "PROBLÈME DE SAUVEGARDE",
        Ok: "OK",
        Quit: "QUITTER",
        Restored: "Votre sauvegarde était endommagée et a été mise de côté. La dernière copie intacte a été chargée à sa place.",
        Unreadable: "Votre sauvegarde était endommagée et il n’en existe aucune copie intacte. " +
            "Le fichier a été mis de côté dans le dossier de données du jeu. Si vous continuez, une nouvelle partie commencera.",
        CannotOpen: "Votre sauvegarde n’a pas pu être ouverte et n’a pas été modifiée. " +
            "Vérifiez que le jeu peut lire son dossier de données, puis relancez-le.",
        TooNew: "Votre sauvegarde provient d’une version plus récente du jeu et n’a pas été modifiée. " +
            "Mettez le jeu à jour pour continuer.",
        CannotWrite: "Impossible de sauvegarder pour le moment\u00A0: le disque est plein ou le dossier est en lecture seule. " +
            "Vous pouvez continuer à jouer, votre progression sera sauvegardée dès que possible.",
        PreferencesReset: "Le fichier des réglages du jeu était endommagé\u00A0: il a été mis de côté et les réglages ont repris leurs valeurs par défaut. " +
            "Votre sauvegarde est intacte.");

    /// <summary>
    /// Returned for language 5. Title and buttons are stored in capitals, so no case conversion is
    /// needed to show them. Converting them depends on the culture: "ÇIK" lowercased by invariant
    /// rules becomes "çik", where Turkish has "çık" with a dotless ı.
    /// </summary>
    private static readonly SaveTroubleTexts Turkish = new(
        Title: "KAYIT SORUNU",
        Ok: "TAMAM",
        Quit: "ÇIK",
        Restored: "Kayıt dosyan bozulduğu için ayrı bir yerde saklandı. Onun yerine son sağlam kaydın yüklendi.",
        Unreadable: "Kayıt dosyan bozulmuş ve sağlam bir kopyası yok. Dosya, oyunun veri klasöründe başka bir adla saklandı. " +
            "Devam edersen yeni bir oyun başlayacak.",
        CannotOpen: "Kayıt dosyan açılamadı ve olduğu gibi bırakıldı. " +
            "Oyunun veri klasörünü okuyabildiğinden emin olup oyunu yeniden başlat.",
        TooNew: "Kayıt dosyan oyunun daha yeni bir sürümüyle oluşturulmuş, bu yüzden olduğu gibi bırakıldı. " +
            "Devam etmek için lütfen oyunu güncelle.",
        CannotWrite: "İlerlemen şu anda kaydedilemiyor: disk dolu ya da klasör salt okunur. " +
            "Oynamaya devam edebilirsin, oyun ilk fırsatta yeniden kaydedilecek.",
        PreferencesReset: "Oyunun ayar dosyası bozulduğu için ayrı bir yerde saklandı ve ayarlar varsayılanlarına döndü. " +
            "Kaydın güvende.");

    /// <summary>The texts of <see cref="GameManager.Language"/>; English while none is chosen.</summary>
    public static SaveTroubleTexts Get => GameManager.Language switch
    {
        2 => Spanish,
        3 => Russian,
        4 => French,
        5 => Turkish,
        _ => English,
    };
}
