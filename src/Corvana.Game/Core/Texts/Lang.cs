namespace Corvana.Game.Core.Texts;

/// <summary>
/// The game's texts, one property per key and one table per language; <see cref="LangEN"/> says what each key means.
/// A text is plain: it has no placeholders or markup, and the screen that shows it joins any amount to it.
/// </summary>
public abstract class Lang
{
    private static readonly Lang[] Tables = [new LangEN(), new LangSP(), new LangRU(), new LangFR(), new LangTR()];

    /// <summary>The table used or chosen last; null until there has been one.</summary>
    public static Lang? currentLang;

    /// <summary>The table of <see cref="GameManager.Language"/>; with none chosen, the last table, or else English.</summary>
    public static Lang Get
    {
        get
        {
            if (GameManager.Language >= 1 && GameManager.Language <= Tables.Length)
            {
                currentLang = For(GameManager.Language);
            }

            return currentLang ?? Tables[0];
        }
    }

    /// <summary>The table of a language number: 1 English, 2 Spanish, 3 Russian, 4 French, 5 Turkish.</summary>
    public static Lang For(int number) => Tables[number - 1];

    // Price tags
    public abstract string levelrequired { get; }
    public abstract string price { get; }
    public abstract string BuyThisStation { get; }

    // Reminder notifications
    public abstract string notifytitlekasalar { get; }
    public abstract string notifySubtitlekasalar { get; } // an amount follows

    // Settings page
    public abstract string Ayarlar { get; }
    public abstract string Subtitleayarlar { get; }
    public abstract string Rateus { get; }
    public abstract string MusicandSoundEffecT { get; }
    public abstract string GraphicQuality { get; }
    public abstract string CloudSaveLoad { get; }
    public abstract string usernametext { get; }
    public abstract string Pincodetext { get; }
    public abstract string Savetext { get; }
    public abstract string Loadtext { get; }
    public abstract string BirHataOldu { get; }
    public abstract string LanguageSupport { get; }
    public abstract string Supportext { get; }
    public abstract string NotificationText { get; }
    public abstract string Digerleri { get; }
    public abstract string Credits { get; }
    public abstract string CreditsText { get; }
    public abstract string low { get; }
    public abstract string mid { get; }
    public abstract string high { get; }
    public abstract string temalar { get; }

    // Rating prompt
    public abstract string RateusTitle { get; }
    public abstract string RateUsSubtitle { get; }
    public abstract string RateusBtnText { get; }

    // Main screen and its toasts
    public abstract string Secondlyinfobox { get; }
    public abstract string infoboxeklendi { get; } // follows an amount
    public abstract string infoboxbogulan { get; }
    public abstract string infoboxcrystal { get; } // follows a count
    public abstract string infoboxhizmet { get; }
    public abstract string infoboxunlu { get; }

    // Follow-us offer
    public abstract string instaTitle { get; }
    public abstract string instaSubtitle { get; }
    public abstract string instaFollow { get; }

    // Help for the cloud save
    public abstract string infoCloudtitle { get; }
    public abstract string infoCloudSubtitle { get; }
    public abstract string infoCloudSavetitle { get; }
    public abstract string infoCloudSaveSubtitle { get; }
    public abstract string infoCloudLoadtitle { get; }
    public abstract string infoCloudLoadSubtitle { get; }
    public abstract string CloudKeptHere { get; } // the game's own server, inside it, holds the copy
    public abstract string CloudKeptOn { get; } // a host follows
    public abstract string CloudSaved { get; }

    // Leaderboard page
    public abstract string loadingtext { get; }
    public abstract string NoConnection { get; }
    public abstract string leaderboardname { get; }
    public abstract string namebutondone { get; }
    public abstract string youcantchange { get; }
    public abstract string leaderboardtitle { get; }
    public abstract string reputationtitle { get; }
    public abstract string reputationsubtitle { get; }

    // Loading screen between two beaches
    public abstract string welcome { get; }
    public abstract string boss { get; }
    public abstract string kapatma { get; }
    public abstract string yukleniyor1 { get; }
    public abstract string yukleniyor2 { get; }
    public abstract string yukleniyor3 { get; }
    public abstract string yukleniyor4 { get; }
    public abstract string yukleniyor5 { get; }
    public abstract string yukleniyor6 { get; }

    // Pages of the centre
    public abstract string merkeztitle { get; }
    public abstract string merkezbuildings { get; }
    public abstract string merkezupgrades { get; }
    public abstract string merkezstatistics { get; }
    public abstract string merkezbuildingssub { get; }
    public abstract string merkezupgradessub { get; }
    public abstract string merkezstatisticssub { get; }

    // Statistics page
    public abstract string sahilkapasite { get; }
    public abstract string sahilaktifinsan { get; }
    public abstract string sahilgirisucreti { get; }
    public abstract string sahipolunanisletmesayisi { get; }
    public abstract string encokkazandiran { get; }
    public abstract string sahilkalite { get; }
    public abstract string sezlongfiyati { get; }
    public abstract string simdiyekadargiren { get; }
    public abstract string bogulanlar { get; }
    public abstract string kazanilantoplampara { get; }
    public abstract string markadegeri { get; }
    public abstract string sayginlik { get; }
    public abstract string hizmetedilmis { get; }

    // Buying a business or hiring the lifeguard
    public abstract string satinalinmis { get; }
    public abstract string satinalmakicingenislet { get; }
    public abstract string satinalmayauygun { get; }
    public abstract string Cankurtaransub { get; }
    public abstract string Cankurtaran { get; }

    // Names of the businesses
    public abstract string Kaydirak1 { get; }
    public abstract string Wcler { get; }
    public abstract string iskele { get; }
    public abstract string trambolin { get; }
    public abstract string cafe1 { get; }
    public abstract string denizurunleri { get; }
    public abstract string dondurma3 { get; }
    public abstract string muzjetski { get; }
    public abstract string dondurma1 { get; }
    public abstract string giftshop1 { get; }
    public abstract string giftshop2 { get; }
    public abstract string dondurma2 { get; }
    public abstract string cafe2 { get; }
    public abstract string cafe3 { get; }
    public abstract string otel1 { get; }
    public abstract string otel2 { get; }
    public abstract string kaydirak2 { get; }
    public abstract string kaydirak3 { get; }
    public abstract string kano { get; }
    public abstract string voleybol { get; }
    public abstract string atlikarinca { get; }
    public abstract string jakuzi { get; }

    // Beach upgrades page
    public abstract string sezlongtitle { get; }
    public abstract string reklamtitle { get; }
    public abstract string bolgegenislettitle { get; }
    public abstract string cankurtaranhiztitle { get; }
    public abstract string sezlongsubtitle { get; }
    public abstract string reklamsubtitle { get; }
    public abstract string bolgegenisletsubtitle { get; }
    public abstract string cankurtaransubtitle { get; }

    // Upgrade panel of a business
    public abstract string upgisletmesubtitle { get; }
    public abstract string nextmilestone { get; }
    public abstract string upgisletmehiz { get; }
    public abstract string upgisletmebilet { get; }
    public abstract string upgmanagerhire { get; }
    public abstract string upgmanagerhiremini { get; }

    // Fortune wheel
    public abstract string spintitle { get; }
    public abstract string spinreklamizle { get; }
    public abstract string spindondur { get; }
    public abstract string kristalkazandiniz { get; } // follows a count
    public abstract string kazanc2x { get; } // follows a count
    public abstract string hiz2x { get; } // follows a count
    public abstract string cokmiktardapara { get; }

    // Permanent upgrades page
    public abstract string permanenttitle { get; }
    public abstract string permanentsubtitle { get; }
    public abstract string permanenthiztitle { get; }
    public abstract string permanenthizsubtitle { get; }
    public abstract string permanentbilettitle { get; }
    public abstract string permanentbiletsubtitle { get; }
    public abstract string permanentreptitle { get; }
    public abstract string permanentrepsubtitle { get; }
    public abstract string permanentreklamttitle { get; }
    public abstract string permanentreklamsubtitle { get; }
    public abstract string permanentinsanhiztitle { get; }
    public abstract string permanentinsanhizsubtitle { get; }

    // Research page
    public abstract string arastirmatitle { get; }
    public abstract string arastirmasubtitle { get; }
    public abstract string arastirma_research { get; }
    public abstract string arastirma_collections { get; }
    public abstract string arastirma_tamamlanan { get; }
    public abstract string resarchsubtitle { get; }
    public abstract string collectionssubtitle { get; }
    public abstract string tamamlanansubtitle { get; }
    public abstract string arastirmayacik { get; }
    public abstract string ortalamaarastirma { get; }
    public abstract string dakika { get; } // follows a range such as "1/2"
    public abstract string tumparcalartam { get; }
    public abstract string bolgehiziartti { get; } // follows a bonus such as "+4%"
    public abstract string musterihiziartti { get; } // follows a bonus such as "+4%"
    public abstract string kazancarttı { get; } // follows a bonus such as "+4%"
    public abstract string managerhizlandi { get; } // follows a bonus such as "+4%"
    public abstract string parsomen { get; } // follows the parchment's name
    public abstract string arastirmatamamlandi { get; }

    // Next-beach page
    public abstract string gecistitle { get; }
    public abstract string gecissubtitle { get; }
    public abstract string sonraki { get; }
    public abstract string sahili { get; } // follows the beach's name
    public abstract string gecissahilsubtitle { get; }
    public abstract string profit { get; }
    public abstract string yenibirgolgebtn { get; }
    public abstract string yenibolumyok { get; }
    public abstract string sahilismi1 { get; } // the name of beach 1, in capitals
    public abstract string sahilismi2 { get; } // the name of beach 2, in capitals
    public abstract string sahilismi3 { get; } // the name of beach 3, in capitals
    public abstract string sahilismi4 { get; } // the name of beach 4, in capitals
    public abstract string sahilismi5 { get; } // the name of beach 5, in capitals
    public abstract string sahilismi6 { get; } // the name of beach 6, in capitals
    public abstract string sahilismi7 { get; } // the name of beach 7, in capitals
    public abstract string sahilismi8 { get; } // the name of beach 8, in capitals
    public abstract string sahilismi9 { get; } // the name of beach 9, in capitals
    public abstract string sahilismi10 { get; } // the name of beach 10, in capitals
    public abstract string sahilismi11 { get; } // the name of beach 11, in capitals

    // Bonus offers
    public abstract string rewardadstitle1 { get; }
    public abstract string rewardadstitle2 { get; }
    public abstract string rewardadstitle3 { get; }
    public abstract string rewardadssubtitle1 { get; }
    public abstract string rewardadssubtitle2 { get; }
    public abstract string rewardadssubtitle3 { get; }
    public abstract string maybelater { get; }
    public abstract string watchads { get; }
    public abstract string musteri { get; }

    // Offline earnings page
    public abstract string offlinetitle { get; }
    public abstract string offlinesubtitle { get; }
    public abstract string al2x { get; }
    public abstract string al3x { get; }
    public abstract string crystal20 { get; }
    public abstract string hourlimit { get; } // follows a count

    // Tutorial
    public abstract string asistan { get; }
    public abstract string guide1 { get; }
    public abstract string guide2 { get; }
    public abstract string guide3 { get; }
    public abstract string guide4 { get; }
    public abstract string guide5 { get; }
    public abstract string guide6 { get; }
    public abstract string guide7 { get; }
    public abstract string guide8 { get; }
    public abstract string guide9 { get; }
    public abstract string guide10 { get; }
    public abstract string guide11 { get; }
    public abstract string guide12 { get; }

    // Quit dialog
    public abstract string closetitle { get; }
    public abstract string closesubtitle { get; }
    public abstract string yes { get; }
    public abstract string no { get; }

    // Dialogs of the Halloween event
    public abstract string halloweenhomebacktitle { get; }
    public abstract string halloweenhomebacksubtitle { get; }
    public abstract string halloweenetkinlikgittitle { get; }
    public abstract string halloweenetkinlikgitsubtitle { get; }
    public abstract string halloweensenikutlarimtittle { get; }
    public abstract string halloweensenikutlarimsubtittle { get; }

    // Dialogs of the New Year event
    public abstract string noelhomebacktitle { get; }
    public abstract string noelhomebacksubtitle { get; }
    public abstract string noeletkinlikgittitle { get; }
    public abstract string noeletkinlikgitsubtitle { get; }
    public abstract string noelsenikutlarimtittle { get; }
    public abstract string noelsenikutlarimsubtittle { get; }

    // Doubled-profit page
    public abstract string X2title { get; }
    public abstract string X2subtitle { get; }
    public abstract string X2add10min { get; }

    // Crystal exchange
    public abstract string Exchangetitle { get; }
    public abstract string Exchangesubtitle { get; }
    public abstract string exchange1title { get; }
    public abstract string exchange2title { get; }
    public abstract string buycristaltitle { get; }
    public abstract string buycristalsubtitle { get; }
    public abstract string buycristalbtntext { get; }

    // Cards page
    public abstract string profitduz { get; }
    public abstract string speedduz { get; }
    public abstract string kaydirak_kart { get; }
    public abstract string giftshop_kart { get; }
    public abstract string otel_kart { get; }
    public abstract string jetski_kart { get; }
    public abstract string wc_kart { get; }
    public abstract string cafe_kart { get; }
    public abstract string trambolin_kart { get; }
    public abstract string iskele_kart { get; }
    public abstract string atlikarinca_kart { get; }
    public abstract string jakuzi_kart { get; }
    public abstract string duck_kart { get; }
    public abstract string dondurma_kart { get; }
    public abstract string voleybol_kart { get; }
    public abstract string calisanhiz_kart { get; }
    public abstract string kristal_kart { get; }
    public abstract string sezlong_kart { get; }
    public abstract string veding_kart { get; }
    public abstract string baloncu_kart { get; }
    public abstract string kartlartitle { get; }
    public abstract string magazatitle { get; }
    public abstract string magazabos { get; }
    public abstract string standartkasatitle { get; }
    public abstract string goldenkasatitle { get; }
    public abstract string kartlarsubtitle { get; }

    // Warnings
    public abstract string yeterliparayok { get; }
    public abstract string biriboguluyor { get; }
}
