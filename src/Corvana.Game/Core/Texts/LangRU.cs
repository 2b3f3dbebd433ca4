/*
 * Gives the game its Russian wording: read-only properties that override members of Lang and
 * return fixed strings. Nothing is stored or computed, so properties can be read in any order and
 * keep giving the same value, and code holding a Lang needs no knowledge of the language behind
 * it. Several values are fragments meant to stand beside a number or a name, so their grammatical
 * case, end spaces and colons are part of the contract. Other texts quote button labels or game
 * figures, and those have to be edited together with the thing they quote. Long texts are constant
 * pieces that the compiler joins into one string.
 */
namespace Corvana.Game.Core.Texts;

/// <summary>The Russian texts. Units that follow a number are abbreviated, so that they agree with any number.</summary>
public sealed class LangRU : Lang
{
    /// <summary>
    /// The impersonal verb and genitive plural come before the number, so the wording does not have
    /// to agree with it: 1, 3 and 25 can all follow unchanged.
    /// </summary>
    public override string levelrequired => "Требуется уровней";
    public override string price => "Цена";
    /// <summary>
    /// One space, not an empty string or null. string.IsNullOrEmpty counts it as present, while
    /// string.IsNullOrWhiteSpace counts it as blank, so a caller's choice of check matters.
    /// </summary>
    public override string BuyThisStation => " ";

    public override string notifytitlekasalar => "Сейф полон, и пляж закрылся!";
    /// <summary>
    /// The closing colon announces a value. There is no space after it, so whatever joins an amount
    /// to this text has to supply the gap.
    /// </summary>
    public override string notifySubtitlekasalar => "Сейф полон. Заберите выручку:";

    public override string Ayarlar => "Настройки";
    /// <summary>
    /// Quotes the «i» button by its label. If that button gets another sign, this sentence has to
    /// change with it.
    /// </summary>
    public override string Subtitleayarlar => "Впервые пользуетесь облаком? Нажмите кнопку «i» и следуйте инструкции.";
    public override string Rateus => "Оценить игру";
    public override string MusicandSoundEffecT => "Звук и реклама";
    public override string GraphicQuality => "Качество графики";
    public override string CloudSaveLoad => "Облачное сохранение";
    public override string usernametext => "Имя игрока";
    public override string Pincodetext => "ПИН-код";
    /// <summary>
    /// infoCloudSaveSubtitle quotes this label in capitals as «СОХРАНИТЬ», so a new label needs
    /// that sentence changed too. Loadtext is tied to infoCloudLoadSubtitle in the same way through
    /// «ЗАГРУЗИТЬ».
    /// </summary>
    public override string Savetext => "Сохранить";
    public override string Loadtext => "Загрузить";
    /// <summary>
    /// Asks the player to check the data without saying whether the name or the PIN is at fault, so
    /// it fits either case.
    /// </summary>
    public override string BirHataOldu => "Проверьте данные.";
    public override string LanguageSupport => "Язык и поддержка";
    public override string Supportext => "Поддержка";
    public override string NotificationText => "Уведомления об офлайн-доходе";
    public override string Digerleri => "Прочее";
    public override string Credits => "Авторы";
    /// <summary>
    /// Ends in a colon because a list of tools is expected to follow. Shown alone, the sentence
    /// would break off.
    /// </summary>
    public override string CreditsText => "Все модели, картинки, мелодии и звуки Corvana созданы для игры, в коде. Она сделана с помощью:";
    /// <summary>
    /// The three levels are neuter adjectives because they describe «качество» in GraphicQuality.
    /// If that heading changes to a noun of another gender, low, mid and high must change their
    /// endings with it.
    /// </summary>
    public override string low => "НИЗКОЕ";
    public override string mid => "СРЕДНЕЕ";
    public override string high => "ВЫСОКОЕ";
    public override string temalar => "Темы";

    public override string RateusTitle => "ПОДДЕРЖИТЕ НАС!";
    public override string RateUsSubtitle => "Вы нам очень нравитесь! Надеемся, это взаимно. Поделитесь впечатлениями!";
    public override string RateusBtnText => "ХОРОШО";

    /// <summary>
    /// Warns that the figure is an average and only approximate, so a player should not expect it
    /// to match the money actually collected in a given minute.
    /// </summary>
    public override string Secondlyinfobox => "Ваш средний доход в минуту. Сумма приблизительная.";
    /// <summary>
    /// A neuter participle, which does not vary with the amount beside it: it reads equally well
    /// after 1, 2 or 500. infoboxcrystal relies on the same form.
    /// </summary>
    public override string infoboxeklendi => "заработано";
    public override string infoboxbogulan => "К сожалению, кто-то утонул";
    public override string infoboxcrystal => "собрано";
    public override string infoboxhizmet => "+1 очко обслуживания";
    /// <summary>
    /// The value ends in a space. Text appended directly stays apart from the last word, and
    /// trimming the string would make the two run together.
    /// </summary>
    public override string infoboxunlu => "На пляж пришла знаменитость ";

    public override string instaTitle => "ПОДПИШИТЕСЬ НА НАС";
    /// <summary>
    /// The 50 is plain text and follows no setting. If the reward changes, the figure has to be
    /// edited here, and the noun may change form: 50 takes «кристаллов», 51 takes «кристалл».
    /// </summary>
    public override string instaSubtitle => "И получите 50 кристаллов";
    public override string instaFollow => "Instagram";

    public override string infoCloudtitle => "ОБЛАЧНОЕ СОХРАНЕНИЕ";
    public override string infoCloudSubtitle =>
        "Сохраните прогресс в облаке и загрузите его в любой момент на этом или другом устройстве.";
    public override string infoCloudSavetitle => "СОХРАНИТЕ ПРОГРЕСС";
    /// <summary>
    /// Tells the player that the PIN has 4 digits, but checks nothing itself. The same length is
    /// stated in infoCloudLoadSubtitle, so the two must agree with each other and with what the
    /// input accepts. Both texts end in a space.
    /// </summary>
    public override string infoCloudSaveSubtitle =>
        "Чтобы создать учётную запись, введите имя и ПИН-код из 4 цифр, а затем нажмите «СОХРАНИТЬ». ";
    public override string infoCloudLoadtitle => "ЗАГРУЗИТЕ ПРОГРЕСС";
    public override string infoCloudLoadSubtitle =>
        "Чтобы восстановить прогресс, введите своё имя и ПИН-код из 4 цифр, а затем нажмите «ЗАГРУЗИТЬ». ";

    public override string CloudKeptHere => "Копия хранится на этом компьютере.";
    /// <summary>
    /// Reads as a complete statement, yet a server name can also follow «на сервере» without being
    /// declined. There is no end space, so a caller that appends a name has to add one.
    /// </summary>
    public override string CloudKeptOn => "Копия хранится на сервере";
    public override string CloudSaved => "Сохранено";
    public override string NoConnection => "Нет связи с сервером.";

    public override string loadingtext => "Загрузка";
    public override string leaderboardname => "ПРИДУМАЙТЕ ИМЯ";
    public override string namebutondone => "СОЗДАТЬ";
    /// <summary>
    /// Warns that the name is final. It belongs before the player confirms with namebutondone,
    /// since afterwards the warning would come too late.
    /// </summary>
    public override string youcantchange => "Изменить имя потом будет нельзя.";
    public override string leaderboardtitle => "ТАБЛИЦА ЛИДЕРОВ";
    public override string reputationtitle => "Репутация";
    /// <summary>
    /// States the rule as a product added to a running total: by this wording, a purchase of 10 at
    /// quality 3 adds 30 reputation, and at quality 4 it adds 40. The space before the closing
    /// quote of the first piece keeps «растёт» and «репутация» apart after joining.
    /// </summary>
    public override string reputationsubtitle =>
        "Каждая покупка гостей умножается на качество пляжа и прибавляется к репутации. Чем выше качество, тем быстрее растёт " +
        "репутация.";

    public override string welcome => "ДОБРО ПОЖАЛОВАТЬ";
    public override string boss => "БОСС";
    public override string kapatma => "Не закрывайте игру во время установки!";
    /// <summary>
    /// The six loading messages are complete sentences in the first person plural. None refers to
    /// another, so each can be shown alone or skipped without leaving a gap in meaning.
    /// </summary>
    public override string yukleniyor1 => "Обустраиваем новый пляж.";
    public override string yukleniyor2 => "Загружаем очки репутации.";
    public override string yukleniyor3 => "Проверяем температуру моря.";
    public override string yukleniyor4 => "Загружаем постоянные улучшения.";
    public override string yukleniyor5 => "Пересчитываем свитки.";
    public override string yukleniyor6 => "Перерезаем ленточку.";

    public override string merkeztitle => "УЛУЧШЕНИЯ ПЛЯЖА";
    public override string merkezbuildings => "ПОСТРОЙКИ";
    public override string merkezupgrades => "УЛУЧШИТЬ";
    public override string merkezstatistics => "СТАТИСТИКА";
    /// <summary>
    /// Sends the player to the upgrades panel for more room, because venues are listed here but the
    /// beach is enlarged there. satinalmakicingenislet gives the same direction, so moving that
    /// control would make both texts wrong.
    /// </summary>
    public override string merkezbuildingssub =>
        "Открывайте новые заведения, чтобы повысить качество пляжа и доход. Расширить пляж можно на панели улучшений.";
    public override string merkezupgradessub =>
        "Главная панель улучшений. Здесь можно расширить пляж, добавить шезлонги и открыть путь к новым улучшениям.";
    public override string merkezstatisticssub =>
        "Следите за статистикой: она поможет изменить судьбу пляжа. Помните: чем выше его качество, тем быстрее растёт " +
        "репутация.";

    /// <summary>
    /// The labels from here to hizmetedilmis end in a colon with no space after it, leaving the gap
    /// to whatever places the value. Where a count follows, as in «Продано билетов:», the noun
    /// stands in the genitive plural before the number and so fits any count.
    /// </summary>
    public override string sahilkapasite => "Вместимость пляжа:";
    public override string sahilaktifinsan => "Людей на пляже:";
    public override string sahilgirisucreti => "Плата за вход:";
    public override string sahipolunanisletmesayisi => "Куплено заведений:";
    public override string encokkazandiran => "Самое прибыльное заведение:";
    public override string sahilkalite => "Качество пляжа:";
    public override string sezlongfiyati => "Цена шезлонга:";
    public override string simdiyekadargiren => "Продано билетов:";
    public override string bogulanlar => "Число утонувших:";
    public override string kazanilantoplampara => "Всего заработано:";
    public override string markadegeri => "Стоимость бренда:";
    public override string sayginlik => "Репутация:";
    public override string hizmetedilmis => "Обслужено гостей:";

    /// <summary>
    /// One of three alternatives for a venue: already open, blocked until the beach is enlarged, or
    /// ready to buy. They exclude one another, so a venue should show just one of them. The third,
    /// satinalmayauygun, ends in a space.
    /// </summary>
    public override string satinalinmis => "Заведение открыто и отлично работает. Его можно улучшать.";
    public override string satinalmakicingenislet => "Чтобы купить это заведение, расширьте пляж на панели улучшений.";
    public override string satinalmayauygun => "Все условия для покупки этого заведения выполнены. ";
    /// <summary>
    /// Hiring comes before training: the text promises training on the upgrades panel only once the
    /// lifeguard has been taken on.
    /// </summary>
    public override string Cankurtaransub => "Наняв спасателя, вы сможете обучать его на панели улучшений.";
    public override string Cankurtaran => "СПАСАТЕЛЬ";

    /// <summary>
    /// The venue names are written in capitals in the strings themselves, so they look the same
    /// whether or not the display changes case. Proper names inside them keep their guillemets, as
    /// in «РАКУШКА».
    /// </summary>
    public override string Kaydirak1 => "КРАСНАЯ ГОРКА";
    public override string Wcler => "РАЗДЕВАЛКИ";
    public override string iskele => "ДЛИННЫЙ ПИРС";
    public override string trambolin => "БАТУТ";
    public override string cafe1 => "КАФЕ «РАКУШКА»";
    public override string denizurunleri => "ПЛЯЖНЫЙ РЫНОК";
    public override string dondurma3 => "РИМСКОЕ МОРОЖЕНОЕ";
    public override string muzjetski => "ВОДНЫЙ БАНАН";
    public override string dondurma1 => "МОРОЖЕНОЕ «ЛЬДИНКА»";
    public override string giftshop1 => "ПЛЯЖНЫЕ СУВЕНИРЫ";
    public override string giftshop2 => "НОВАЯ СУВЕНИРНАЯ ЛАВКА";
    public override string dondurma2 => "МОРОЖЕНОЕ «ПРОХЛАДА»";
    public override string cafe2 => "КАФЕ «МОРСКОЙ БРИЗ»";
    public override string cafe3 => "ПЛЯЖНАЯ КОФЕЙНЯ";
    public override string otel1 => "ТИХИЙ ОТЕЛЬ";
    public override string otel2 => "БОЛЬШОЙ ОТЕЛЬ";
    public override string kaydirak2 => "БЕЗУМНАЯ ГОРКА";
    public override string kaydirak3 => "ВЫСОКАЯ ГОРКА";
    public override string kano => "ПРОКАТ КАНОЭ";
    public override string voleybol => "ПЛЯЖНЫЙ ВОЛЕЙБОЛ";
    public override string atlikarinca => "КАРУСЕЛЬ";
    public override string jakuzi => "ДЖАКУЗИ";

    public override string sezlongtitle => "ДОБАВИТЬ ШЕЗЛОНГ";
    /// <summary>
    /// The same word as permanentreklamttitle, though one names an ordinary upgrade, lost on moving
    /// to a new beach, and the other a permanent one. Screens that show both need the heading
    /// around them to tell them apart.
    /// </summary>
    public override string reklamtitle => "РЕКЛАМА";
    public override string bolgegenislettitle => "РАСШИРИТЬ ПЛЯЖ";
    public override string cankurtaranhiztitle => "ОБУЧЕНИЕ СПАСАТЕЛЯ";
    /// <summary>
    /// Loungers depend on free space, so a full beach has to be enlarged first.
    /// bolgegenisletsubtitle states the other half of the rule.
    /// </summary>
    public override string sezlongsubtitle => "Для новых шезлонгов на пляже должно хватать места.";
    public override string reklamsubtitle => "Привлекайте на пляж больше гостей.";
    public override string bolgegenisletsubtitle => "Расширьте пляж, чтобы добавить новые постройки и шезлонги.";
    public override string cankurtaransubtitle => "Обученный спасатель быстрее приходит на помощь тонущим.";

    /// <summary>
    /// Sums up the two upgrades of a venue, which upgisletmehiz and upgisletmebilet name
    /// separately. The ticket here is the venue's own; the charge for entering the beach is
    /// labelled by sahilgirisucreti.
    /// </summary>
    public override string upgisletmesubtitle => "Повышайте цену билета и скорость обслуживания.";
    public override string nextmilestone => "Следующая цель";
    public override string upgisletmehiz => "СКОРОСТЬ РАБОТЫ";
    public override string upgisletmebilet => "ЦЕНА БИЛЕТА";
    /// <summary>
    /// Explains what the manager changes: the player no longer has to collect the takings by hand.
    /// guide8 promises the same, so the two should stay in agreement.
    /// </summary>
    public override string upgmanagerhire => "Наймите менеджера, и он будет собирать выручку за вас.";
    public override string upgmanagerhiremini => "НАНЯТЬ МЕНЕДЖЕРА";

    public override string spintitle => "КОЛЕСО ФОРТУНЫ";
    public override string spinreklamizle => "СМОТРЕТЬ РЕКЛАМУ";
    public override string spindondur => "КРУТИТЬ!";
    /// <summary>
    /// Starts in lower case because a number goes in front: 20 gives «20 кристаллов — ваш приз».
    /// The genitive plural is the form Russian uses after 5 to 20 and after round tens and
    /// hundreds.
    /// </summary>
    public override string kristalkazandiniz => "кристаллов — ваш приз";
    /// <summary>
    /// Continues a number, so 10 reads as «10 мин — доход x2». The full word would need three
    /// forms, as in 1 минута, 2 минуты and 5 минут, while the abbreviation serves for each of them.
    /// hiz2x works the same way.
    /// </summary>
    public override string kazanc2x => "мин — доход x2";
    public override string hiz2x => "мин — скорость x2";
    public override string cokmiktardapara => "КУЧА ДЕНЕГ!";

    public override string permanenttitle => "ПОСТОЯННЫЕ УЛУЧШЕНИЯ";
    /// <summary>
    /// Promises that these upgrades survive a move to a new beach. gecissubtitle makes the matching
    /// exception when it lists what is lost, so a change to the rule touches both texts.
    /// </summary>
    public override string permanentsubtitle =>
        "Эти улучшения дают прибавку в процентах и остаются навсегда. После переезда на новый пляж они будут действовать так же.";
    /// <summary>
    /// Ends in a space, unlike upgisletmehiz, which has the same words. An exact comparison of the
    /// two strings therefore fails, and only a trimmed one matches.
    /// </summary>
    public override string permanenthiztitle => "СКОРОСТЬ РАБОТЫ ";
    public override string permanenthizsubtitle => "Навсегда ускоряет обслуживание в заведениях.";
    public override string permanentbilettitle => "ДОХОД ПЛЯЖА";
    public override string permanentbiletsubtitle => "Навсегда увеличивает весь доход пляжа.";
    public override string permanentreptitle => "РЕПУТАЦИЯ ";
    public override string permanentrepsubtitle => "Навсегда ускоряет рост репутации.";
    public override string permanentreklamttitle => "РЕКЛАМА";
    public override string permanentreklamsubtitle => "Навсегда увеличивает поток гостей на пляж.";
    public override string permanentinsanhiztitle => "СКОРОСТЬ ГОСТЕЙ";
    public override string permanentinsanhizsubtitle => "Навсегда увеличивает скорость гостей на пляже.";

    public override string arastirmatitle => "ЦЕНТР ИССЛЕДОВАНИЙ";
    public override string arastirmasubtitle => "Управляйте исследовательской подлодкой и совершайте открытия.";
    public override string arastirma_research => "ЭКСПЕДИЦИЯ";
    public override string arastirma_collections => "СВИТКИ";
    public override string arastirma_tamamlanan => "ТРОФЕИ";
    /// <summary>
    /// Sets the size of a scroll at 4 parts. tamamlanansubtitle and tumparcalartam repeat the
    /// figure, so all three must change together if a scroll is ever split differently.
    /// </summary>
    public override string resarchsubtitle =>
        "В экспедициях можно найти свитки. Соберите все 4 части свитка, и пляж получит новый бонус. А ещё каждая экспедиция " +
        "приносит кристаллы и деньги.";
    public override string collectionssubtitle => "Здесь видно, какие части свитков у вас есть, а каких не хватает.";
    public override string tamamlanansubtitle => "Свитки, которые вы уже собрали из 4 частей.";
    public override string arastirmayacik => "В ПУТЬ";
    public override string ortalamaarastirma => "Среднее время экспедиции";
    /// <summary>
    /// Abbreviated without a full stop and without a space in front. It stays the same after 1, 2
    /// or 5, and the caller separates it from the number.
    /// </summary>
    public override string dakika => "мин";
    public override string tumparcalartam => "ВСЕ 4 ЧАСТИ СОБРАНЫ!";
    /// <summary>
    /// This and the next three bonuses are dative phrases that need an amount before them, for
    /// example «+5% к скорости работы». They open in lower case for that reason and make no sense
    /// on their own.
    /// </summary>
    public override string bolgehiziartti => "к скорости работы";
    public override string musterihiziartti => "к скорости гостей";
    /// <summary>
    /// The name ends in a dotless ı, U+0131, not a plain i. An override has to match the base
    /// member letter for letter, so retyping it on an ordinary keyboard gives a different name and
    /// a compile error.
    /// </summary>
    public override string kazancarttı => "к доходу";
    public override string managerhizlandi => "к скорости менеджеров";
    /// <summary>
    /// The parentheses keep the noun outside the grammar of a name placed beside it, so neither has
    /// to be declined. sahili uses the same device.
    /// </summary>
    public override string parsomen => "(свиток)";
    public override string arastirmatamamlandi => "Экспедиция завершена";

    public override string gecistitle => "НОВЫЕ ПЛЯЖИ";
    /// <summary>
    /// Names the cost before the gain: money and ordinary upgrades go, permanent ones stay. The
    /// player reads this before deciding, so a new kind of loss would have to be added here.
    /// </summary>
    public override string gecissubtitle =>
        "Вы можете переехать на другой пляж. Деньги и все улучшения, кроме постоянных, пропадут. Зато вас ждут новый берег, " +
        "другие постройки и более высокий доход.";
    public override string sonraki => "Далее";
    public override string sahili => "(ПЛЯЖ)";
    public override string gecissahilsubtitle => "Для переезда нужно обслужить определённое число гостей.";
    public override string profit => "Рост дохода ";
    /// <summary>
    /// Phrased as a question about how many guests, so the required number can stand apart and does
    /// not affect the word endings.
    /// </summary>
    public override string yenibirgolgebtn => "Сколько гостей нужно обслужить для переезда";
    public override string yenibolumyok => "Новые пляжи появятся в следующих обновлениях...";
    /// <summary>
    /// Eleven beach names, numbered from 1 rather than 0: code that counts beaches from zero has to
    /// add one to find the matching name. A twelfth would also need a new member in Lang before it
    /// could be overridden here.
    /// </summary>
    public override string sahilismi1 => "СОЛНЕЧНАЯ БУХТА";
    public override string sahilismi2 => "ПАЛЬМОВАЯ БУХТА";
    public override string sahilismi3 => "БЕЛЫЕ ХОЛМЫ";
    public override string sahilismi4 => "ЗОЛОТОЙ ОАЗИС";
    public override string sahilismi5 => "ЛАВОВЫЕ ПЕСКИ";
    public override string sahilismi6 => "СОСНОВЫЙ ФЬОРД";
    public override string sahilismi7 => "НЕОНОВЫЙ ПИРС";
    public override string sahilismi8 => "РОЗОВАЯ ЛАГУНА";
    public override string sahilismi9 => "КРАСНЫЙ КАНЬОН";
    public override string sahilismi10 => "ВИШНЁВАЯ БУХТА";
    public override string sahilismi11 => "ХРУСТАЛЬНАЯ РИВЬЕРА";

    public override string rewardadstitle1 => "НОВЫЙ БЛОГЕР";
    public override string rewardadstitle2 => "ПОЛНЫЙ КАТЕР ГОСТЕЙ";
    public override string rewardadstitle3 => "УСКОРЬТЕ ПЕРСОНАЛ";
    public override string rewardadssubtitle1 => "Посмотрите короткий ролик, чтобы пригласить блогера и получить награду.";
    /// <summary>
    /// Says that the boat's tourists take up no room, so the number of people shown may not be held
    /// to the limit in sahilkapasite. The text ends in a space.
    /// </summary>
    public override string rewardadssubtitle2 =>
        "Посмотрите короткий ролик, и к вам приплывёт полный катер гостей. Туристы не занимают места на пляже. ";
    public override string rewardadssubtitle3 => "Удвойте скорость всех сотрудников и босса, чтобы получать деньги быстрее.";
    public override string maybelater => "Не сейчас";
    public override string watchads => "Забрать награду ";
    public override string musteri => "Гость";

    public override string offlinetitle => "С ВОЗВРАЩЕНИЕМ, БОСС!";
    /// <summary>
    /// Says the beach kept working only for «какое-то время», which prepares the player for a cap
    /// on offline income. hourlimit words that cap.
    /// </summary>
    public override string offlinesubtitle => "Пока вас не было, пляж ещё какое-то время работал и приносил доход.";
    public override string al2x => "ЗАБРАТЬ X2";
    /// <summary>
    /// Ends in a space, while al2x does not. Code that compares or measures the two labels has to
    /// allow for the extra character.
    /// </summary>
    public override string al3x => "ЗАБРАТЬ X3 ";
    public override string crystal20 => "20 кристаллов";
    /// <summary>
    /// The hour is cut to one letter so that it fits any number: 2 gives «2 Ч — МАКСИМУМ», where
    /// the full word would change between 1, 2 and 5.
    /// </summary>
    public override string hourlimit => "Ч — МАКСИМУМ";

    public override string asistan => "Ассистент";
    /// <summary>
    /// The twelve guide texts form one continuous speech by the assistant, and later ones refer
    /// back to earlier ones, so they only make sense in numerical order. The player is addressed as
    /// «вы», whose past tense shows no gender.
    /// </summary>
    public override string guide1 =>
        "Босс, наконец-то вы здесь! До заката нужно перерезать ленточку и превратить этот пляж в настоящий бизнес. У меня всё " +
        "готово!";
    public override string guide2 =>
        "Отлично! Ворота открыты, но у нас пока нет ни спасателя, ни заведений, которые приносили бы деньги. Весь наш доход — " +
        "плата за вход.";
    public override string guide3 =>
        "О, как хорошо, что вы захватили с собой немного денег! Давайте наймём спасателя и откроем первое заведение. Надо " +
        "успеть до прихода гостей.";
    public override string guide4 =>
        "Ура, наше первое заведение открыто! Скоро о нём все узнают и потянутся на пляж. Поверьте, даже такое скромное " +
        "вложение принесёт хорошую прибыль.";
    public override string guide5 =>
        "Кстати, БОСС, у нас всего один шезлонг. Давайте купим ещё несколько и расширим пляж. Гостям должно быть у нас уютно.";
    /// <summary>
    /// Names a slide as the thing to upgrade, while guide3 and guide4 speak only of a first venue.
    /// The sentence fits as long as the venue opened in the tutorial is the slide.
    /// </summary>
    public override string guide6 =>
        "Теперь всё выглядит отлично! А почему бы не улучшить горку, чтобы она приносила гораздо больше?";
    /// <summary>
    /// The assistant speaks of herself or himself in the future tense, which shows no gender in
    /// Russian. A first-person past tense would force a choice of ending.
    /// </summary>
    public override string guide7 =>
        "Замечательно! Босс, пока здесь работаем только мы с вами. Может, до появления менеджера вы будете собирать выручку, " +
        "а я займусь статистикой?";
    public override string guide8 =>
        "Супер! Пока нет менеджеров, не забывайте следить за выручкой и забирать её, когда накопится. А когда денег станет " +
        "достаточно, наймите менеджеров во все заведения, и они будут делать это за вас.";
    public override string guide9 =>
        "Кажется, для начала мы сделали достаточно. Подробный отчёт о пляже вы найдёте на странице статистики. Он поможет " +
        "принимать верные решения...";
    public override string guide10 =>
        "Не сомневаюсь, с вами наш пляж будет только расти. Кстати, вас уже ждёт исследовательская подлодка.\u00A0Говорят, в " +
        "здешних водах можно найти чудесные свитки.";
    /// <summary>
    /// Describes the submarine as still on its way, so it follows guide10, which introduces it, and
    /// must be shown before the first expedition can be sent.
    /// </summary>
    public override string guide11 =>
        "Подлодка уже в пути. Как только она вернётся, не забудьте отправить её в экспедицию. Собранные свитки подарят нашему " +
        "пляжу отличные бонусы.";
    public override string guide12 =>
        "Босс, не буду вас больше задерживать: знаю, дел у вас много. Берегите себя, а если что — я рядом. До встречи!";

    public override string closetitle => "ВЫХОД ИЗ ИГРЫ";
    public override string closesubtitle => "Вы действительно хотите выйти из игры?";
    public override string yes => "ДА";
    public override string no => "НЕТ";

    public override string halloweenhomebacktitle => "НАЗАД НА СВОЙ ПЛЯЖ!";
    /// <summary>
    /// Asks a question and adds that the player can return at any time, so that leaving is not
    /// mistaken for giving up the event. noelhomebacksubtitle says the same for New Year.
    /// </summary>
    public override string halloweenhomebacksubtitle =>
        "Покинуть хэллоуинский пляж и отправиться на свой? Сюда можно вернуться в любое время.";
    public override string halloweenetkinlikgittitle => "ВПЕРЁД, НА ПРАЗДНИК!";
    /// <summary>
    /// Names the reward of 1000 crystals but not the goal; the 8000 guests appear only in the
    /// completion text. The invitation and completion texts both carry the reward, so they must be
    /// changed as a pair.
    /// </summary>
    public override string halloweenetkinlikgitsubtitle =>
        "Хотите сыграть на хэллоуинском пляже? Пройдите уровень и получите 1000 кристаллов. Сюда можно вернуться в любое время.";
    public override string halloweensenikutlarimtittle => "ПОЗДРАВЛЯЕМ!";
    public override string halloweensenikutlarimsubtittle =>
        "Вы обслужили 8000 гостей на хэллоуинском пляже. Уровень пройден! Ваша награда — 1000 кристаллов, их можно потратить " +
        "на своих пляжах. Пора возвращаться домой.";

    public override string noelhomebacktitle => "НАЗАД НА СВОЙ ПЛЯЖ!";
    public override string noelhomebacksubtitle =>
        "Покинуть новогодний пляж и отправиться на свой? Сюда можно вернуться в любое время.";
    public override string noeletkinlikgittitle => "ВПЕРЁД, НА ПРАЗДНИК!";
    public override string noeletkinlikgitsubtitle =>
        "Хотите сыграть на новогоднем пляже? Пройдите уровень и получите 1000 кристаллов. Сюда можно вернуться в любое время.";
    public override string noelsenikutlarimtittle => "ПОЗДРАВЛЯЕМ!";
    /// <summary>
    /// Repeats the Halloween figures, 8000 guests and 1000 crystals, as separate text. Changing one
    /// event's numbers leaves the other's as they are.
    /// </summary>
    public override string noelsenikutlarimsubtittle =>
        "Вы обслужили 8000 гостей на новогоднем пляже. Уровень пройден! Ваша награда — 1000 кристаллов, их можно потратить на " +
        "своих пляжах. Пора возвращаться домой.";

    public override string X2title => "УДВОЙТЕ ПРИБЫЛЬ";
    public override string X2subtitle => "Посмотрите ролик, и менеджер на время увеличит ваш доход.";
    /// <summary>
    /// Contains two zero-width spaces, U+200B, before the last word. They take up no width but
    /// allow a line break there, and they count in the length: 17 visible characters give a Length
    /// of 19. A search for the plainly typed phrase will not match.
    /// </summary>
    public override string X2add10min => "ДОБАВИТЬ 10 \u200B\u200BМИНУТ";

    public override string Exchangetitle => "ОБМЕН КРИСТАЛЛОВ";
    public override string Exchangesubtitle => "Обменяйте кристаллы одним нажатием и получите будущий доход прямо сейчас.";
    /// <summary>
    /// The duration is part of the wording and decides the noun's form: 15 takes «МИНУТ», while the
    /// 2 in exchange2title takes «ЧАСА». Raising 2 to 5 would also mean changing the word to
    /// «ЧАСОВ».
    /// </summary>
    public override string exchange1title => "ДОХОД ЗА 15 МИНУТ!";
    public override string exchange2title => "ДОХОД ЗА 2 ЧАСА!";
    public override string buycristaltitle => "ПОКУПКА КРИСТАЛЛОВ";
    public override string buycristalsubtitle => "Покупайте кристаллы, чтобы поднять доход до максимума.";
    public override string buycristalbtntext => "КУПИТЬ КРИСТАЛЛЫ";

    public override string profitduz => "Доход";
    public override string speedduz => "Скорость";
    /// <summary>
    /// The plural covers a whole kind of venue rather than one: three slides are named among the
    /// venues above, as well as two hotels for otel_kart.
    /// </summary>
    public override string kaydirak_kart => "Горки";
    public override string giftshop_kart => "Сувениры";
    public override string otel_kart => "Отели";
    public override string jetski_kart => "Jetski";
    public override string wc_kart => "WC";
    public override string cafe_kart => "Cafe Shop";
    public override string trambolin_kart => "Батут";
    public override string iskele_kart => "Dock";
    public override string atlikarinca_kart => "Карусель";
    public override string jakuzi_kart => "Jacuzzi";
    public override string duck_kart => "Duck";
    public override string dondurma_kart => "Мороженое";
    public override string voleybol_kart => "Волейбол";
    public override string calisanhiz_kart => "Сотрудники";
    public override string kristal_kart => "Море кристаллов";
    public override string sezlong_kart => "Шезлонги";
    public override string veding_kart => "Автомат";
    public override string baloncu_kart => "Balloon";
    public override string kartlartitle => "МОИ КАРТЫ";
    public override string magazatitle => "МАГАЗИН";
    public override string magazabos => "Здесь больше не продаются сундуки.";
    public override string standartkasatitle => "СУНДУК";
    public override string goldenkasatitle => "ЗОЛОТОЙ СУНДУК";
    /// <summary>
    /// Lists three ways to get a card: a free one every 5 hours, watching an advert, or paying
    /// crystals. The interval is fixed text, so it has to be kept equal to the timer it describes.
    /// </summary>
    public override string kartlarsubtitle =>
        "Карты улучшают то, что у вас уже есть. Каждые 5 часов можно взять одну бесплатно. А ещё карты дают за просмотр " +
        "рекламы или за кристаллы.";

    public override string yeterliparayok => "Не хватает денег!";
    /// <summary>
    /// Two short exclamations, the event and then the call for help, so the alarm is understood
    /// even if only the first is read in time.
    /// </summary>
    public override string biriboguluyor => "Человек тонет! На помощь!";
}
