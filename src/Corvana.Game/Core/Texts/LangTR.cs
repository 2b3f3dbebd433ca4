/*
 * Supplies the Turkish wording of the game as overrides of the text properties declared by Lang.
 * Each property returns a fixed literal, or several literals joined with +, so reading one needs
 * no set-up, holds no state and gives the same string in whatever order the properties are read.
 * Callers use the properties through the base type, which lets them show text without knowing the
 * language. Several entries are fragments or labels that make sense only next to a number or name
 * supplied by the reader of the property. Amounts and rules quoted in the sentences are plain
 * text, so they have to be kept in step with the game by hand.
 */
namespace Corvana.Game.Core.Texts;

/// <summary>The Turkish texts. They address the player as "sen".</summary>
public sealed class LangTR : Lang
{
    /// <summary>
    /// An override compiles only if its name matches a member of Lang exactly, including letter
    /// case and odd spellings, so rename a text in the base class and here together. The arrow
    /// makes this a read-only property that evaluates its expression on each read, not a stored
    /// field.
    /// </summary>
    public override string levelrequired => "Gereken Seviye";
    public override string price => "Fiyat";
    /// <summary>
    /// The text is a single space, so a label that shows it looks blank although the string has a
    /// length of one. A check for an empty string would not match it, while a check for white space
    /// would.
    /// </summary>
    public override string BuyThisStation => " ";

    public override string notifytitlekasalar => "Kasa doldu ve sahil kapandı!";
    /// <summary>
    /// The sentence ends with a colon, "come and collect your money:", so it reads as unfinished
    /// unless something follows it on screen.
    /// </summary>
    public override string notifySubtitlekasalar => "Kasa doldu. Gel, paranı topla:";

    public override string Ayarlar => "Ayarlar";
    /// <summary>
    /// The button name stands in curly quotes, which need no escaping inside a C# literal. A
    /// straight quote there would end the string and break the build.
    /// </summary>
    public override string Subtitleayarlar => "Bulutu ilk kez kullanıyorsan “i” düğmesine bas ve yönergeleri izle.";
    public override string Rateus => "Bize Puan Ver";
    /// <summary>
    /// Go by the text and not by the name when placing this one: it reads "Sound and Ads", so it
    /// also heads advertising settings, and does not mention music.
    /// </summary>
    public override string MusicandSoundEffecT => "Ses ve Reklamlar";
    public override string GraphicQuality => "Grafik Kalitesi";
    public override string CloudSaveLoad => "Bulut Sistemi";
    public override string usernametext => "Kullanıcı Adı";
    public override string Pincodetext => "PIN Kodu";
    public override string Savetext => "Kaydet";
    /// <summary>
    /// The wording is "download", matching the cloud texts below, which tell the player to press a
    /// button of this name. A new word here has to be carried into infoCloudLoadSubtitle as well.
    /// </summary>
    public override string Loadtext => "İndir";
    /// <summary>
    /// The name speaks of an error having happened, but the player is told to check their details.
    /// The text therefore suits failures caused by what was typed, while NoConnection covers a
    /// server that cannot be reached.
    /// </summary>
    public override string BirHataOldu => "Bilgilerini kontrol et.";
    public override string LanguageSupport => "Diller ve Destek";
    public override string Supportext => "Destek";
    public override string NotificationText => "Çevrim Dışı Kazanç Bildirimleri";
    public override string Digerleri => "Diğer";
    public override string Credits => "Emeği Geçenler";
    /// <summary>
    /// Ends with "The game was made with these:", so it is an introduction to a list that is not
    /// part of the string.
    /// </summary>
    public override string CreditsText => "Corvana'daki her model, resim, ezgi ve ses oyun için kodla yapıldı. Oyun şunlarla yapıldı:";
    public override string low => "DÜŞÜK";
    public override string mid => "ORTA";
    public override string high => "YÜKSEK";
    public override string temalar => "Temalar";

    public override string RateusTitle => "BİZE DESTEK OL!";
    public override string RateUsSubtitle =>
        "Biz seni çok sevdik, umarız sen de bizi sevmişsindir! Düşüncelerini bizimle paylaş!";
    public override string RateusBtnText => "TAMAM";

    /// <summary>
    /// Describes an average per minute, although the name suggests seconds. The figure shown beside
    /// it must be a per-minute one for the explanation to hold, and the text tells the player that
    /// it is not an exact amount.
    /// </summary>
    public override string Secondlyinfobox => "Dakikada ortalama ne kadar kazandığını gösterir. Kesin bir tutar değildir.";
    /// <summary>
    /// Only the verb "earned", in lower case, because it reads on from an amount placed before it.
    /// Turkish puts the verb last, so the number has to come first, as in "500 kazanıldı". The text
    /// in infoboxcrystal, "collected", works the same way.
    /// </summary>
    public override string infoboxeklendi => "kazanıldı";
    public override string infoboxbogulan => "Ne yazık ki biri boğuldu";
    public override string infoboxcrystal => "toplandı";
    public override string infoboxhizmet => "+1 hizmet puanı";
    public override string infoboxunlu => "Sahile bir ünlü geldi";

    public override string instaTitle => "BİZİ TAKİP ET";
    /// <summary>
    /// The reward of 50 crystals is written into the sentence. Changing the amount granted
    /// elsewhere does not change this text, so both need the same edit.
    /// </summary>
    public override string instaSubtitle => "50 kristal kazan";
    public override string instaFollow => "Instagram";

    public override string infoCloudtitle => "BULUT SİSTEMİ";
    public override string infoCloudSubtitle =>
        "İlerlemeni buluta kaydet, dilediğin zaman bu cihaza ya da başka bir cihaza indir.";
    public override string infoCloudSavetitle => "İLERLEMENİ KAYDET";
    /// <summary>
    /// Quotes the button as “KAYDET”, the upper-case form of Savetext, and states that the PIN has
    /// 4 digits. The same length is repeated in infoCloudLoadSubtitle, so a change of PIN length
    /// touches both sentences.
    /// </summary>
    public override string infoCloudSaveSubtitle =>
        "Yeni bir hesap oluşturmak için bir ad ve 4 haneli bir PIN kodu gir, ardından “KAYDET” düğmesine bas.";
    /// <summary>
    /// Capitals are typed out here and not produced from lower-case text. Turkish pairs i with İ
    /// and ı with I, so upper-casing "indir" under non-Turkish rules gives "INDIR", whereas the
    /// correct form is "İNDİR".
    /// </summary>
    public override string infoCloudLoadtitle => "İLERLEMENİ İNDİR";
    public override string infoCloudLoadSubtitle =>
        "İlerlemeni geri yüklemek için kullanıcı adını ve 4 haneli PIN kodunu gir, ardından “İNDİR” düğmesine bas.";

    public override string CloudKeptHere => "Kopyanız bu bilgisayarda saklanıyor.";
    /// <summary>
    /// Ends in a colon and expects the server's name or address after it. CloudKeptHere is a
    /// complete sentence for the other case, a copy kept on this computer, and needs nothing added.
    /// </summary>
    public override string CloudKeptOn => "Kopyanızın saklandığı sunucu:";
    public override string CloudSaved => "Kaydedildi";
    public override string NoConnection => "Sunucuya bağlantı yok.";

    public override string loadingtext => "Yükleniyor";
    public override string leaderboardname => "ADINI BELİRLE";
    public override string namebutondone => "OLUŞTUR";
    public override string youcantchange => "Adını daha sonra değiştiremezsin.";
    public override string leaderboardtitle => "LİDERLİK TABLOSU";
    public override string reputationtitle => "Saygınlık";
    /// <summary>
    /// Explains reputation as transactions multiplied by beach quality and added to the score: by
    /// this wording, one transaction at quality 3 counts three times as much as one at quality 1.
    /// The text goes out of date if that formula changes. The space before the first closing quote
    /// keeps the two joined pieces from running together.
    /// </summary>
    public override string reputationsubtitle =>
        "Müşterilerin yaptığı her işlem sahil kalitesiyle çarpılıp saygınlık puanına eklenir. Kalite yükseldikçe saygınlığın " +
        "çok daha hızlı artar.";

    public override string welcome => "HOŞ GELDİN";
    public override string boss => "PATRON";
    public override string kapatma => "Kurulum sırasında oyunu kapatma!";
    /// <summary>
    /// The six texts from here to yukleniyor6 read as successive steps of opening a beach, from
    /// setting it up to cutting the ribbon. Showing them out of numeric order would put the ribbon
    /// before the preparations.
    /// </summary>
    public override string yukleniyor1 => "Yeni sahil kuruluyor.";
    public override string yukleniyor2 => "Saygınlık puanı yükleniyor.";
    public override string yukleniyor3 => "Deniz suyu sıcaklığı ölçülüyor.";
    public override string yukleniyor4 => "Kalıcı geliştirmeler yükleniyor.";
    public override string yukleniyor5 => "Parşömenler kontrol ediliyor.";
    public override string yukleniyor6 => "Kurdele kesiliyor.";

    public override string merkeztitle => "SAHİL GELİŞTİRMELERİ";
    public override string merkezbuildings => "YAPILAR";
    public override string merkezupgrades => "GELİŞTİR";
    public override string merkezstatistics => "İSTATİSTİKLER";
    public override string merkezbuildingssub =>
        "Sahilde yeni işletmeler açarak kaliteyi ve gelirini artırabilirsin. Geliştirme panelinden de sahili genişletebilirsin.";
    public override string merkezupgradessub =>
        "Sahilin ana geliştirme paneli. Buradan sahili genişletebilir, yeni şezlonglar ekleyebilir ve pek çok geliştirmenin " +
        "önünü açabilirsin.";
    public override string merkezstatisticssub =>
        "İstatistikleri takip ederek sahilin kaderini değiştirebilirsin. Unutma, sahilin kalitesi arttıkça kazandığın " +
        "saygınlık da artar.";

    /// <summary>
    /// The labels from here to hizmetedilmis end with a colon and no space, so the value and the
    /// gap before it come from whatever displays them.
    /// </summary>
    public override string sahilkapasite => "Sahil kapasitesi:";
    public override string sahilaktifinsan => "Sahildeki kişi sayısı:";
    public override string sahilgirisucreti => "Sahil giriş ücreti:";
    public override string sahipolunanisletmesayisi => "Sahip olunan işletme sayısı:";
    public override string encokkazandiran => "En çok kazandıran işletme:";
    public override string sahilkalite => "Sahil kalitesi:";
    public override string sezlongfiyati => "Şezlong ücreti:";
    /// <summary>
    /// Counts tickets sold, while hizmetedilmis further down counts customers served. Keep the two
    /// apart, because the texts about moving to a new beach set their target in customers served.
    /// </summary>
    public override string simdiyekadargiren => "Satılan bilet sayısı:";
    public override string bogulanlar => "Boğulan kişi sayısı:";
    public override string kazanilantoplampara => "Kazanılan toplam para:";
    public override string markadegeri => "Şirketin marka değeri:";
    public override string sayginlik => "Saygınlık:";
    public override string hizmetedilmis => "Ağırlanan müşteri sayısı:";

    /// <summary>
    /// This text and the next two describe three separate situations of a business: already owned,
    /// blocked until the beach is expanded, and ready to buy. Showing the wrong one would send the
    /// player to the wrong panel, since this one invites upgrades and the next one points to
    /// expansion.
    /// </summary>
    public override string satinalinmis => "İşletme açık ve tıkır tıkır çalışıyor. Geliştirme yapabilirsin.";
    public override string satinalmakicingenislet => "Bu işletmeyi almak için geliştirme panelinden sahili genişlet.";
    public override string satinalmayauygun => "Bu işletmeyi satın almak için gereken koşullar sağlandı.";
    public override string Cankurtaransub => "İşe aldıktan sonra onu geliştirme panelinden eğitebilirsin.";
    public override string Cankurtaran => "CANKURTARAN";

    /// <summary>
    /// The names from here to jakuzi are display names, and the number in a property name is only
    /// part of its identifier. Kaydirak1 has a capital K while kaydirak2 and kaydirak3 do not, and
    /// C# treats that difference as significant.
    /// </summary>
    public override string Kaydirak1 => "KIRMIZI KAYDIRAK";
    public override string Wcler => "SOYUNMA KABİNLERİ";
    public override string iskele => "UZUN İSKELE";
    public override string trambolin => "TRAMBOLİN";
    public override string cafe1 => "DENİZ KABUĞU KAFE";
    /// <summary>
    /// The player sees "Beach Market", which is broader than the seafood that the property name
    /// mentions.
    /// </summary>
    public override string denizurunleri => "SAHİL PAZARI";
    public override string dondurma3 => "ROMA DONDURMASI";
    public override string muzjetski => "MUZ TURU";
    public override string dondurma1 => "SERİN DONDURMA";
    public override string giftshop1 => "SAHİL HEDİYELİKÇİSİ";
    public override string giftshop2 => "YENİ HEDİYELİKÇİ";
    public override string dondurma2 => "KÖPÜK DONDURMA";
    public override string cafe2 => "MELTEM KAFE";
    public override string cafe3 => "SAHİL KAHVECİSİ ";
    public override string otel1 => "SAKİN OTEL";
    public override string otel2 => "BÜYÜK OTEL";
    public override string kaydirak2 => "ÇILGIN KAYDIRAK";
    public override string kaydirak3 => "YÜKSEK KAYDIRAK";
    public override string kano => "KANOCU";
    public override string voleybol => "PLAJ VOLEYBOLU";
    public override string atlikarinca => "ATLIKARINCA";
    public override string jakuzi => "JAKUZİ";

    public override string sezlongtitle => "ŞEZLONG EKLE";
    public override string reklamtitle => "REKLAM VER";
    public override string bolgegenislettitle => "SAHİLİ GENİŞLET";
    public override string cankurtaranhiztitle => "CANKURTARAN EĞİTİMİ";
    /// <summary>
    /// States a precondition for the player: more sunbeds need a beach that is wide enough. It
    /// pairs with bolgegenisletsubtitle, which says that expanding the beach makes room for
    /// buildings and sunbeds.
    /// </summary>
    public override string sezlongsubtitle => "Şezlong sayısını artırmak için sahilin yeterince geniş olmalı.";
    public override string reklamsubtitle => "Sahile gelen kişi sayısını artırabilirsin.";
    public override string bolgegenisletsubtitle => "Sahilini genişleterek yeni yapılar ve şezlonglar ekleyebilirsin.";
    public override string cankurtaransubtitle => "Eğitimli bir cankurtaran, boğulmak üzere olanlara daha hızlı yetişir.";

    public override string upgisletmesubtitle => "İşletmenin bilet fiyatını ve işlem hızını artır.";
    public override string nextmilestone => "Sıradaki Hedef";
    public override string upgisletmehiz => "İŞLEM HIZI";
    public override string upgisletmebilet => "BİLET FİYATI";
    public override string upgmanagerhire => "Bir yönetici işe alırsan paralar otomatik olarak toplanır.";
    public override string upgmanagerhiremini => "YÖNETİCİ İŞE AL";

    public override string spintitle => "ŞANS ÇARKI";
    public override string spinreklamizle => "REKLAM İZLE";
    public override string spindondur => "HEMEN ÇEVİR!";
    /// <summary>
    /// Begins in lower case because a crystal count goes before it, for example "20 kristal
    /// kazandın".
    /// </summary>
    public override string kristalkazandiniz => "kristal kazandın";
    /// <summary>
    /// Needs a number of minutes in front: 5 gives "5 dakika 2 kat kazanç", five minutes of double
    /// earnings. The duration comes from outside but the factor 2 is fixed in the text, here and in
    /// hiz2x, so another multiplier needs new wording.
    /// </summary>
    public override string kazanc2x => "dakika 2 kat kazanç";
    public override string hiz2x => "dakika 2 kat hız";
    public override string cokmiktardapara => "BİR SÜRÜ PARA!";

    public override string permanenttitle => "KALICI GELİŞTİRMELER";
    /// <summary>
    /// Promises that these upgrades survive the move to the next beach and work as percentages. The
    /// warning in gecissubtitle makes the matching exception for permanent upgrades, so the two
    /// must continue to agree.
    /// </summary>
    public override string permanentsubtitle =>
        "Buradaki geliştirmeler kalıcıdır ve yüzde olarak etki eder. Sonraki sahile geçtiğinde de seninle kalır ve aynı " +
        "şekilde işlemeye devam eder.";
    public override string permanenthiztitle => "İŞLEM HIZI";
    public override string permanenthizsubtitle => "İşletmelerin işlem hızını kalıcı olarak artır.";
    public override string permanentbilettitle => "SAHİL GELİRİ";
    public override string permanentbiletsubtitle => "Sahilin tüm gelirini kalıcı olarak artır.";
    public override string permanentreptitle => "SAYGINLIK";
    public override string permanentrepsubtitle => "Kazandığın saygınlık puanını kalıcı olarak artır.";
    public override string permanentreklamttitle => "REKLAM";
    public override string permanentreklamsubtitle => "Sahile gelen müşteri sayısını kalıcı olarak artır.";
    public override string permanentinsanhiztitle => "MÜŞTERİ HIZI";
    public override string permanentinsanhizsubtitle => "Sahildeki müşterilerin hızını kalıcı olarak artır.";

    public override string arastirmatitle => "ARAŞTIRMA MERKEZİ";
    public override string arastirmasubtitle => "Araştırma denizaltısını yönet, yeni keşifler yap.";
    public override string arastirma_research => "ARAŞTIRMA";
    public override string arastirma_collections => "PARŞÖMENLER";
    /// <summary>
    /// The tab is labelled "Loot", although the property name speaks of completed items and
    /// tamamlanansubtitle describes finished parchments. Search by property name and not by the
    /// visible word when tracing it.
    /// </summary>
    public override string arastirma_tamamlanan => "GANİMET";
    /// <summary>
    /// Says that 4 pieces complete a parchment. The same count appears in tamamlanansubtitle and
    /// tumparcalartam, so a different number of pieces means editing three texts.
    /// </summary>
    public override string resarchsubtitle =>
        "Araştırma yaparak parşömenler bulabilir, 4 parçayı da toplayınca sahiline yeni bir özellik kazandırabilirsin. " +
        "Üstelik her araştırmada kristal ve para kazanırsın.";
    public override string collectionssubtitle => "Elindeki ve eksik olan parşömen parçalarını burada görebilirsin.";
    public override string tamamlanansubtitle => "Şimdiye kadar 4 parçasını da bulup birleştirdiğin parşömenler.";
    public override string arastirmayacik => "ARAŞTIR";
    public override string ortalamaarastirma => "Ortalama araştırma süresi";
    public override string dakika => "dakika";
    public override string tumparcalartam => "4 PARÇA BİRLEŞTİ!";
    public override string bolgehiziartti => "İşlem Hızı Artışı";
    public override string musterihiziartti => "Müşteri Hızı Artışı";
    /// <summary>
    /// The identifier ends in the Turkish dotless ı, unlike bolgehiziartti and musterihiziartti
    /// above, which end in a plain i. Typing the plain letter names a different member, so copy the
    /// name when referring to it.
    /// </summary>
    public override string kazancarttı => "Gelir Artışı";
    public override string managerhizlandi => "Yönetici Hızı Artışı";
    /// <summary>
    /// Carries a possessive ending, so it belongs after the name of a parchment and does not read
    /// well alone. The text in sahili, "SAHİLİ", has the same kind of ending and likewise follows
    /// another word.
    /// </summary>
    public override string parsomen => "Parşömeni";
    public override string arastirmatamamlandi => "Araştırma Tamamlandı";

    public override string gecistitle => "YENİ SAHİLLER";
    /// <summary>
    /// Warns that moving costs the player their money and the upgrades that are not permanent. This
    /// is the place where the loss is spelled out, so any change to what is kept on a move has to
    /// be reflected here.
    /// </summary>
    public override string gecissubtitle =>
        "Başka bir sahile taşınabilirsin. Taşınınca paranı ve kalıcı olanlar dışındaki tüm geliştirmelerini kaybedersin. Ama " +
        "daha çok kazanır, yeni bir sahil keşfeder ve farklı yapılara sahip olursun.";
    public override string sonraki => "Sıradaki";
    public override string sahili => "SAHİLİ";
    public override string gecissahilsubtitle => "Taşınmak için belirli sayıda müşteri ağırlamalısın.";
    public override string profit => "Gelir Artışı";
    /// <summary>
    /// Describes a number, the customers still to be served in order to move, but does not contain
    /// it. Despite the ending of the property name, the text is a description and not a button
    /// caption.
    /// </summary>
    public override string yenibirgolgebtn => "Yeni sahile taşınmak için ağırlaman gereken müşteri sayısı";
    public override string yenibolumyok => "Yeni sahiller sonraki güncellemelerde eklenecek...";
    /// <summary>
    /// The names of the eleven beaches are numbered from 1, not 0. Code that picks one by a
    /// zero-based index has to add one: index 0 belongs to sahilismi1 and index 10 to sahilismi11.
    /// </summary>
    public override string sahilismi1 => "GÜNEŞLİ KOY";
    public override string sahilismi2 => "PALMİYE KOYU";
    public override string sahilismi3 => "BEYAZ TEPELER";
    public override string sahilismi4 => "ALTIN VAHA";
    public override string sahilismi5 => "LAV KUMLARI";
    public override string sahilismi6 => "ÇAM FİYORDU";
    public override string sahilismi7 => "NEON İSKELE";
    public override string sahilismi8 => "PEMBE LAGÜN";
    public override string sahilismi9 => "KIZIL KANYON";
    public override string sahilismi10 => "KİRAZ KOYU";
    public override string sahilismi11 => "KRİSTAL RİVİERA";

    /// <summary>
    /// Titles and subtitles of the ad offers pair up by their final digit: 1 is the influencer, 2
    /// the boatload of customers and 3 the faster staff. Renumbering one without its partner would
    /// describe the wrong reward.
    /// </summary>
    public override string rewardadstitle1 => "YENİ BİR FENOMEN";
    public override string rewardadstitle2 => "BİR TEKNE DOLUSU MÜŞTERİ";
    public override string rewardadstitle3 => "ÇALIŞANLARI HIZLANDIR";
    public override string rewardadssubtitle1 => "Bir fenomen davet edip ödülü almak için kısa bir reklam izle.";
    /// <summary>
    /// Tells the player that these tourists do not count towards beach capacity. If arrivals from
    /// the boat ever take up capacity, this sentence has to change too.
    /// </summary>
    public override string rewardadssubtitle2 =>
        "Bir tekne dolusu müşteri için kısa bir reklam izle. Turistler kapasiteyi etkilemez.";
    public override string rewardadssubtitle3 => "Tüm çalışanların ve patronun hızını ikiye katla, parana daha çabuk kavuş.";
    public override string maybelater => "Belki Sonra";
    /// <summary>
    /// The caption is "Claim the Reward" and does not mention an ad, so the player learns that an
    /// ad will play from the subtitle shown with the offer.
    /// </summary>
    public override string watchads => "Ödülü Al";
    public override string musteri => "Müşteri";

    public override string offlinetitle => "HOŞ GELDİN PATRON!";
    public override string offlinesubtitle => "Sen yokken sahil bir süre daha açık kaldı ve kazandırmaya devam etti.";
    /// <summary>
    /// The multiplier is part of the caption, as it is in al3x, so each text fits only the button
    /// that applies that exact factor.
    /// </summary>
    public override string al2x => "2 KATINI AL";
    public override string al3x => "3 KATINI AL";
    public override string crystal20 => "20 Kristal";
    public override string hourlimit => "SAAT SINIRI";

    public override string asistan => "Asistan";
    /// <summary>
    /// The assistant's twelve lines form one conversation and refer to what has just happened. The
    /// third proposes hiring a lifeguard and opening a business, the fourth celebrates that first
    /// business, and the fifth notes that there is only one sunbed. Showing them in another order,
    /// or before the step they mention, would contradict the state of the beach.
    /// </summary>
    public override string guide1 =>
        "Patron, sonunda geldin! Gün batmadan kurdeleyi kesip bu sahili bir işletmeye dönüştürmeliyiz. Ben hazırım!";
    public override string guide2 =>
        "Harika! Sahilin kapılarını açtık ama ne bir cankurtaranımız var ne de para kazandıracak bir işletmemiz. Şimdilik tek " +
        "gelirimiz giriş ücretleri.";
    public override string guide3 =>
        "Oh, neyse ki yanında biraz para getirmişsin. Hadi bu parayla bir cankurtaran tutup bir işletme açalım. Müşteriler " +
        "gelmeden bu işi halletmeliyiz.";
    public override string guide4 =>
        "İlk işletmemizi açtığımız için çok mutluyum. Yakında haberi alan sahile gelmeye başlar. İnan bana, bu küçük " +
        "yatırımla bile güzel kâr edeceğiz.";
    public override string guide5 =>
        "Bu arada PATRON, görüyorum ki yalnızca bir şezlongumuz var. Birkaç şezlong daha alıp sahili genişletelim. " +
        "Müşterilerimize rahat bir ortam sunmalıyız.";
    public override string guide6 =>
        "Şimdi her şey yolunda görünüyor. Peki kaydırağı geliştirip çok daha fazla kazanmaya ne dersin?";
    /// <summary>
    /// From this line until a manager is hired, the player is asked to collect the money by hand.
    /// The next line repeats the reminder and explains that a manager is hired per business, which
    /// agrees with upgmanagerhire.
    /// </summary>
    public override string guide7 =>
        "Şahane! Patron, şimdilik burada yalnızca ikimiz çalışıyoruz. Bir yönetici işe alana kadar paraları sen toplasan, ben " +
        "de istatistiklerle ilgilensem olur mu?";
    public override string guide8 =>
        "Süper! Yönetici işe alana kadar paraları toplamayı unutma. Gözün kasalarda olsun, para biriktikçe topla. Yeterince " +
        "paramız olunca her işletmeye paraları toplayacak bir yönetici alabilirsin. ";
    public override string guide9 =>
        "Başlangıç için yeterince iş yaptık gibi. Sahille ilgili tüm ayrıntılı analizleri istatistik sayfasında bulabilirsin. " +
        "Sonraki adımlarımızda doğru kararlar vermene yardımcı olacak...";
    public override string guide10 =>
        "Sahilimizi büyütmek için doğru adımları atacağına eminim. Bu arada senin için bir araştırma denizaltısı hazırladım. " +
        "Duyduğuma göre bu sularda çok güzel parşömenler varmış.";
    public override string guide11 =>
        "Araştırma denizaltısı yolda. Gelir gelmez onu araştırmaya göndermeyi unutma. Parşömen topladıkça sahilimiz harika " +
        "özellikler kazanacak.";
    public override string guide12 =>
        "Patron, seni daha fazla tutmayayım, yapacak çok işin olduğunu biliyorum. Kendine iyi bak, bir sorun çıkarsa ben " +
        "buralardayım. Görüşürüz!";

    public override string closetitle => "OYUNDAN ÇIK";
    public override string closesubtitle => "Oyundan çıkmak üzeresin. Emin misin?";
    public override string yes => "EVET";
    public override string no => "HAYIR";

    public override string halloweenhomebacktitle => "KENDİ SAHİLİNE DÖN!";
    public override string halloweenhomebacksubtitle =>
        "Cadılar Bayramı etkinliğinden ayrılmak istiyor musun? Kendi sahiline döneceksin. Buraya dilediğin zaman geri " +
        "gelebilirsin.";
    public override string halloweenetkinlikgittitle => "ETKİNLİĞE GİT!";
    /// <summary>
    /// The dot in "1.000" is the Turkish thousands separator, so the reward is one thousand
    /// crystals and not one. The amount is repeated in the congratulation text below and has to
    /// match it.
    /// </summary>
    public override string halloweenetkinlikgitsubtitle =>
        "Cadılar Bayramı sahilinde oynamak ister misin? Bölümü tamamlarsan 1.000 kristal kazanırsın. Bu sahile dilediğin " +
        "zaman dönebilirsin.";
    public override string halloweensenikutlarimtittle => "TEBRİKLER!";
    /// <summary>
    /// Combines the goal and the reward of the event: 8.000 means eight thousand guests, and 1.000
    /// one thousand crystals. Both are literals, and the sentence also announces the return to the
    /// player's own beach, so it fits only the moment of completion.
    /// </summary>
    public override string halloweensenikutlarimsubtittle =>
        "Cadılar Bayramı etkinliğinde 8.000 kişi ağırladın. Bölümü bitirdin ve kendi sahillerinde kullanabileceğin 1.000 " +
        "kristal kazandın. Şimdi sahiline dönüyorsun.";

    /// <summary>
    /// The names in this group say noel, but the texts call the event "Yılbaşı", New Year. The
    /// group mirrors the Halloween one text for text, with the same guest goal and crystal reward,
    /// so a change to shared rules belongs in both.
    /// </summary>
    public override string noelhomebacktitle => "KENDİ SAHİLİNE DÖN!";
    public override string noelhomebacksubtitle =>
        "Yılbaşı etkinliğinden ayrılmak istiyor musun? Kendi sahiline döneceksin. Buraya dilediğin zaman geri gelebilirsin.";
    public override string noeletkinlikgittitle => "ETKİNLİĞE GİT!";
    public override string noeletkinlikgitsubtitle =>
        "Yılbaşı sahilinde oynamak ister misin? Bölümü tamamlarsan 1.000 kristal kazanırsın. Bu sahile dilediğin zaman " +
        "dönebilirsin.";
    public override string noelsenikutlarimtittle => "TEBRİKLER!";
    public override string noelsenikutlarimsubtittle =>
        "Yılbaşı etkinliğinde 8.000 kişi ağırladın. Bölümü bitirdin ve kendi sahillerinde kullanabileceğin 1.000 kristal " +
        "kazandın. Şimdi sahiline dönüyorsun.";

    public override string X2title => "KÂRI İKİYE KATLA";
    public override string X2subtitle => "Bir reklam izle, bir yönetici kazancını sınırlı bir süre için artırsın.";
    /// <summary>
    /// The ten minutes appear in the property name and in the text, and neither sets the actual
    /// duration. A different extension needs a new caption.
    /// </summary>
    public override string X2add10min => "10 DAKİKA EKLE";

    public override string Exchangetitle => "KRİSTAL TAKASI";
    public override string Exchangesubtitle => "Kristallerini tek tıkla takas et, ileride kazanacağın parayı hemen al.";
    /// <summary>
    /// The two exchange offers differ in the span of future earnings they pay out at once: 15
    /// minutes here and 2 hours in exchange2title. Swapping them would promise the player eight
    /// times too much or too little.
    /// </summary>
    public override string exchange1title => "15 DAKİKALIK KAZANÇ!";
    public override string exchange2title => "2 SAATLİK KAZANÇ!";
    public override string buycristaltitle => "KRİSTAL SATIN AL";
    public override string buycristalsubtitle => "Kristal satın alarak gelirini en üst seviyeye çıkarabilirsin.";
    public override string buycristalbtntext => "KRİSTAL SATIN AL";

    /// <summary>
    /// The plain word "Income", without the "increase" found in profit and kazancarttı, so it suits
    /// a place where the change is shown separately. The same goes for speedduz, which says only
    /// "Speed".
    /// </summary>
    public override string profitduz => "Gelir";
    public override string speedduz => "Hız";
    /// <summary>
    /// Card labels name a kind of business and not a single one. Here "Slides" stands beside three
    /// individually named slides, and otel_kart says "Hotels" where otel1 and otel2 have names of
    /// their own.
    /// </summary>
    public override string kaydirak_kart => "Kaydıraklar";
    public override string giftshop_kart => "Hediyelikçi";
    public override string otel_kart => "Oteller";
    public override string jetski_kart => "Jetski";
    public override string wc_kart => "Kabinler";
    public override string cafe_kart => "Kafeler";
    public override string trambolin_kart => "Trambolin";
    public override string iskele_kart => "İskele";
    public override string atlikarinca_kart => "Atlıkarınca";
    public override string jakuzi_kart => "Jakuzi";
    public override string duck_kart => "Ördek";
    public override string dondurma_kart => "Dondurma";
    public override string voleybol_kart => "Voleybol";
    public override string calisanhiz_kart => "Çalışanlar";
    public override string kristal_kart => "Kristal Denizi";
    public override string sezlong_kart => "Şezlonglar";
    public override string veding_kart => "Otomat";
    public override string baloncu_kart => "Baloncu";
    public override string kartlartitle => "KARTLARIM";
    public override string magazatitle => "MAĞAZA";
    public override string magazabos => "Burada artık sandık satılmıyor.";
    public override string standartkasatitle => "SANDIK";
    public override string goldenkasatitle => "ALTIN SANDIK";
    /// <summary>
    /// Fixes the interval for a free card at 5 hours and lists the other ways to get one, watching
    /// an ad or spending crystals. A change to that timer or to those ways has to be repeated in
    /// this sentence.
    /// </summary>
    public override string kartlarsubtitle =>
        "Kartlar sahip olduğun sistemleri geliştirir. Her 5 saatte bir ücretsiz kart alabilirsin. Reklam izleyerek ya da " +
        "kristal harcayarak da kart edinebilirsin.";

    public override string yeterliparayok => "Yeterli paran yok!";
    public override string biriboguluyor => "Biri boğuluyor! İmdat!";
}
