/*
 * Supplies the game's French wording by overriding string properties of Lang, so code that holds a
 * Lang reference gets these texts through virtual dispatch. Each property is a getter that returns
 * a constant; the class has no fields, takes no arguments and does no lookup, so the properties
 * can be read in any order and give the same result each time. Some texts are complete sentences,
 * while others are fragments worded to stand beside an amount or a name that the class does not
 * insert. Figures written inside a sentence are wording only and have to be kept in step with the
 * game's rules by hand. An override must repeat the member name in Lang exactly, odd spelling and
 * letter case included, or it does not compile.
 */
namespace Corvana.Game.Core.Texts;

/// <summary>The French texts. A no-break space keeps punctuation from wrapping onto a line of its own.</summary>
public sealed class LangFR : Lang
{
    public override string levelrequired => "Niveaux requis";
    public override string price => "Prix";
    public override string BuyThisStation => " ";

    /// <summary>
    /// The compiler turns the escape into one character, U+00A0, so the text ends in "fermée", that
    /// space and "!". It looks like an ordinary space on screen but is not equal to one: a search
    /// or comparison typed with the space bar will not find "fermée !".
    /// </summary>
    public override string notifytitlekasalar => "Le coffre est plein et la plage est fermée\u00A0!";
    public override string notifySubtitlekasalar => "Le coffre est plein. À récupérer\u00A0:";

    public override string Ayarlar => "Paramètres";
    /// <summary>
    /// The guillemets take a no-break space on their inner sides, as French typography asks, so the
    /// quoted "i" stays on the same line as both of its marks. An edit to the quoted label should
    /// leave the two escapes in place.
    /// </summary>
    public override string Subtitleayarlar =>
        "Si vous utilisez le cloud pour la première fois, appuyez sur le bouton «\u00A0i\u00A0» et suivez les instructions.";
    public override string Rateus => "Noter le jeu";
    public override string MusicandSoundEffecT => "Son et publicités";
    public override string GraphicQuality => "Qualité graphique";
    public override string CloudSaveLoad => "Sauvegarde cloud";
    public override string usernametext => "Identifiant";
    public override string Pincodetext => "Code PIN";
    /// <summary>
    /// The instructions in infoCloudSaveSubtitle quote this word in capitals, and those in
    /// infoCloudLoadSubtitle quote Loadtext the same way. Change a label and its quotation
    /// together, or players will be told to press a button they cannot find.
    /// </summary>
    public override string Savetext => "Sauvegarder";
    public override string Loadtext => "Télécharger";
    public override string BirHataOldu => "Vérifiez vos informations.";
    public override string LanguageSupport => "Langues et assistance";
    public override string Supportext => "Assistance";
    public override string NotificationText => "Notifications de gains hors ligne";
    public override string Digerleri => "Divers";
    public override string Credits => "Crédits";
    public override string CreditsText => "Chaque modèle, image, mélodie et son de Corvana a été créé pour le jeu, en code. Il est construit avec :";
    /// <summary>
    /// The three levels are feminine because they agree with "Qualité graphique". A new level needs
    /// the feminine form too, and so does any replacement: "BASSE", not "BAS".
    /// </summary>
    public override string low => "BASSE";
    public override string mid => "MOYENNE";
    public override string high => "HAUTE";
    public override string temalar => "Thèmes";

    public override string RateusTitle => "AIDEZ-NOUS\u00A0!";
    public override string RateUsSubtitle =>
        "On vous adore, et on espère que c’est réciproque\u00A0! Dites-nous ce que vous pensez du jeu\u00A0!";
    /// <summary>
    /// The apostrophe is the typographic ’ (U+2019), which needs no escaping in a C# string. The
    /// font that draws these texts must contain it, along with the accented capitals, and a search
    /// typed with the straight ' will miss it.
    /// </summary>
    public override string RateusBtnText => "D’ACCORD";

    public override string Secondlyinfobox => "Indique vos gains moyens par minute. Ce n’est qu’une estimation.";
    /// <summary>
    /// Starts in lower case and has no subject, so it only reads properly after an amount, as in
    /// "250 gagnés". The ending is masculine plural. By contrast, infoboxbogulan and infoboxunlu
    /// are full sentences that need nothing beside them.
    /// </summary>
    public override string infoboxeklendi => "gagnés";
    public override string infoboxbogulan => "Hélas, quelqu’un s’est noyé";
    public override string infoboxcrystal => "dans la poche";
    /// <summary>
    /// Unlike "gagnés", this text carries its own figure. It is right for a gain of exactly one
    /// point; a larger gain would need both another number and the plural "points".
    /// </summary>
    public override string infoboxhizmet => "+1 point de service";
    public override string infoboxunlu => "Une célébrité arrive sur la plage";

    public override string instaTitle => "SUIVEZ-NOUS";
    /// <summary>
    /// The 50 is part of the sentence and reading the property grants nothing. If the reward
    /// changes, this text has to be edited as well, or the promise and the payment will differ.
    /// </summary>
    public override string instaSubtitle => "Et gagnez 50 cristaux";
    public override string instaFollow => "Instagram";

    public override string infoCloudtitle => "SAUVEGARDE CLOUD";
    public override string infoCloudSubtitle =>
        "Sauvegardez votre progression dans le cloud et retrouvez-la à tout moment, sur cet appareil ou sur un autre.";
    public override string infoCloudSavetitle => "SAUVEGARDEZ VOTRE PARTIE";
    public override string infoCloudSaveSubtitle =>
        "Saisissez un nom et un code PIN pour créer un compte, puis appuyez sur «\u00A0SAUVEGARDER\u00A0».";
    public override string infoCloudLoadtitle => "TÉLÉCHARGEZ VOTRE PARTIE";
    /// <summary>
    /// The two literals are joined by the compiler, so splitting them costs nothing at run time.
    /// The space that ends the first one is the only gap between "sur" and the opening guillemet;
    /// drop it and the words run together. The other split texts rely on a trailing space in the
    /// same way.
    /// </summary>
    public override string infoCloudLoadSubtitle =>
        "Pour retrouver votre progression, saisissez votre identifiant et votre code PIN, puis appuyez sur " +
        "«\u00A0TÉLÉCHARGER\u00A0».";

    /// <summary>
    /// A complete sentence with its full stop, to be shown as it is. CloudKeptOn differs: it stops
    /// after "sur" with neither a full stop nor a trailing space, so whatever names the place must
    /// be added with a space before it.
    /// </summary>
    public override string CloudKeptHere => "Votre copie est gardée sur cet ordinateur.";
    public override string CloudKeptOn => "Votre copie est gardée sur";
    public override string CloudSaved => "Sauvegardé";
    public override string NoConnection => "Pas de connexion au serveur.";

    public override string loadingtext => "Chargement";
    public override string leaderboardname => "CHOISISSEZ UN NOM";
    public override string namebutondone => "CRÉER";
    /// <summary>
    /// Warns that the name chosen under leaderboardname is final. The sentence holds only while the
    /// game refuses later changes, so allowing them would mean rewording or dropping it.
    /// </summary>
    public override string youcantchange => "Vous ne pourrez plus changer de nom.";
    public override string leaderboardtitle => "CLASSEMENT";
    public override string reputationtitle => "Réputation";
    /// <summary>
    /// Describes the reputation rule to the player: the purchase is multiplied by the beach quality
    /// and the product is added. For example, a purchase of 10 at quality 3 adds 30. The text
    /// calculates nothing, so a change to the formula must be carried over here and to
    /// merkezstatisticssub, which repeats that higher quality earns more reputation.
    /// </summary>
    public override string reputationsubtitle =>
        "Chaque achat d’un client est multiplié par la qualité de la plage, puis ajouté à votre réputation. Plus la qualité " +
        "est élevée, plus votre réputation grimpe vite.";

    public override string welcome => "BIENVENUE";
    public override string boss => "PATRON";
    public override string kapatma => "Ne fermez pas le jeu pendant l’installation\u00A0!";
    /// <summary>
    /// The six yukleniyor texts are separate sentences that do not refer to one another, so each
    /// can be shown alone. The last, about cutting the ribbon, makes the best ending because guide1
    /// then asks the player to do just that.
    /// </summary>
    public override string yukleniyor1 => "Aménagement de la nouvelle plage.";
    public override string yukleniyor2 => "Chargement des points de réputation.";
    public override string yukleniyor3 => "Contrôle de la température de l’eau.";
    public override string yukleniyor4 => "Chargement des améliorations permanentes.";
    public override string yukleniyor5 => "Vérification des parchemins.";
    public override string yukleniyor6 => "On coupe le ruban.";

    public override string merkeztitle => "AMÉLIORER LA PLAGE";
    public override string merkezbuildings => "BÂTIMENTS";
    public override string merkezupgrades => "AMÉLIORER";
    public override string merkezstatistics => "STATISTIQUES";
    public override string merkezbuildingssub =>
        "Ouvrez de nouveaux commerces pour augmenter la qualité de la plage et vos revenus. Pour agrandir la plage, passez " +
        "par le panneau des améliorations.";
    /// <summary>
    /// Calls this place the "panneau principal des améliorations". Sentences in merkezbuildingssub,
    /// satinalmakicingenislet and Cankurtaransub send the player to it by nearly the same words, so
    /// a new name for the panel has to be carried into those texts too.
    /// </summary>
    public override string merkezupgradessub =>
        "Le panneau principal des améliorations. Agrandissez la plage, ajoutez des transats et ouvrez la voie à bien d’autres " +
        "améliorations.";
    public override string merkezstatisticssub =>
        "Suivez les statistiques pour changer le destin de votre plage. N’oubliez pas\u00A0: plus sa qualité est élevée, plus " +
        "vous gagnez de réputation.";

    /// <summary>
    /// The labels in this group end with their own colon, after a no-break space. Code that puts a
    /// value behind one should add a separating space but no second colon: "Capacité de la plage :
    /// 40".
    /// </summary>
    public override string sahilkapasite => "Capacité de la plage\u00A0:";
    public override string sahilaktifinsan => "Personnes sur la plage\u00A0:";
    public override string sahilgirisucreti => "Prix d’entrée\u00A0:";
    public override string sahipolunanisletmesayisi => "Commerces achetés\u00A0:";
    public override string encokkazandiran => "Commerce le plus rentable\u00A0:";
    public override string sahilkalite => "Qualité de la plage\u00A0:";
    public override string sezlongfiyati => "Prix \u200B\u200Bdu transat\u00A0:";
    public override string simdiyekadargiren => "Billets vendus\u00A0:";
    public override string bogulanlar => "Nombre de noyades\u00A0:";
    public override string kazanilantoplampara => "Total des gains\u00A0:";
    public override string markadegeri => "Valeur de la marque\u00A0:";
    public override string sayginlik => "Réputation\u00A0:";
    public override string hizmetedilmis => "Clients servis\u00A0:";

    /// <summary>
    /// Three texts cover the states of a shop: this one when it is already owned,
    /// satinalmakicingenislet when the beach must first be enlarged, and satinalmayauygun when the
    /// purchase can go ahead. They contradict one another, so only one fits a given shop at a time.
    /// </summary>
    public override string satinalinmis => "Ce commerce est ouvert et tourne bien. Vous pouvez l’améliorer.";
    public override string satinalmakicingenislet =>
        "Agrandissez la plage depuis le panneau des améliorations pour acheter ce commerce.";
    public override string satinalmayauygun => "Toutes les conditions sont réunies pour acheter ce commerce.";
    /// <summary>
    /// Concerns hiring the lifeguard and mentions training as a later step. The similarly named
    /// cankurtaransubtitle describes the training itself, so take care not to swap the two when
    /// editing.
    /// </summary>
    public override string Cankurtaransub => "Après l’avoir recruté, vous pourrez le former depuis le panneau des améliorations.";
    public override string Cankurtaran => "SAUVETEUR";

    /// <summary>
    /// C# names are case-sensitive: this member begins with a capital K while kaydirak2 and
    /// kaydirak3 do not. Code that refers to the three has to keep that difference.
    /// </summary>
    public override string Kaydirak1 => "TOBOGGAN ROUGE";
    public override string Wcler => "CABINES DE PLAGE";
    public override string iskele => "GRAND PONTON";
    public override string trambolin => "TRAMPOLINE";
    public override string cafe1 => "CAFÉ COQUILLAGE";
    public override string denizurunleri => "MARCHÉ DE LA PLAGE";
    /// <summary>
    /// The numbers at the end of the names, not their position in the list, tell the dondurma
    /// members apart. Reordering the declarations has no effect, but swapping two numbers would
    /// give the shops each other's names.
    /// </summary>
    public override string dondurma3 => "GLACES DE ROME";
    public override string muzjetski => "BANANE TRACTÉE";
    public override string dondurma1 => "GLACES BIO";
    public override string giftshop1 => "BOUTIQUE DE SOUVENIRS";
    public override string giftshop2 => "SOUVENIRS DES SABLES";
    public override string dondurma2 => "YAOURT GLACÉ";
    public override string cafe2 => "CAFÉ BRISE MARINE";
    public override string cafe3 => "CAFÉ DU BON GRAIN";
    public override string otel1 => "HÔTEL TOUT CONFORT";
    public override string otel2 => "HÔTEL DU NID DOUILLET";
    public override string kaydirak2 => "TOBOGGAN FOU";
    public override string kaydirak3 => "TOBOGGAN GÉANT";
    public override string kano => "CANOËS";
    public override string voleybol => "BEACH-VOLLEY";
    public override string atlikarinca => "CARROUSEL";
    public override string jakuzi => "JACUZZI";

    public override string sezlongtitle => "AJOUTER UN TRANSAT";
    public override string reklamtitle => "PUBLICITÉ";
    public override string bolgegenislettitle => "AGRANDIR LA PLAGE";
    public override string cankurtaranhiztitle => "FORMER LE SAUVETEUR";
    public override string sezlongsubtitle => "Votre plage doit être assez grande pour accueillir plus de transats.";
    public override string reklamsubtitle => "Attirez davantage de monde sur votre plage.";
    public override string bolgegenisletsubtitle => "Agrandissez votre plage pour y ajouter des bâtiments et des transats.";
    public override string cankurtaransubtitle => "Bien formé, votre sauveteur intervient plus vite en cas de noyade.";

    public override string upgisletmesubtitle => "Augmentez le prix du billet et la vitesse de service de ce commerce.";
    public override string nextmilestone => "Prochain palier";
    public override string upgisletmehiz => "VITESSE DE SERVICE";
    public override string upgisletmebilet => "PRIX DU BILLET";
    public override string upgmanagerhire => "Recrutez un gérant pour ramasser l’argent automatiquement.";
    /// <summary>
    /// Written in the infinitive, as are other action labels such as "VOIR UNE PUB" and "AJOUTER UN
    /// TRANSAT", while explanations address the player as "vous". Keeping that split lets a short
    /// label read as an action and a sentence as advice.
    /// </summary>
    public override string upgmanagerhiremini => "RECRUTER UN GÉRANT";

    public override string spintitle => "ROUE DE LA FORTUNE";
    public override string spinreklamizle => "VOIR UNE PUB";
    public override string spindondur => "TOURNEZ\u00A0!";
    /// <summary>
    /// Lower case and plural, made to follow a count, as in "20 cristaux gagnés". The next two
    /// texts work alike: 10 in front of kazanc2x gives "10 minutes de gains x2", where the 10 is
    /// the duration and x2 is fixed wording.
    /// </summary>
    public override string kristalkazandiniz => "cristaux gagnés";
    public override string kazanc2x => "minutes de gains x2";
    public override string hiz2x => "minutes de vitesse x2";
    public override string cokmiktardapara => "LE PACTOLE\u00A0!";

    public override string permanenttitle => "BONUS PERMANENTS";
    /// <summary>
    /// Promises that these bonuses survive a move to another beach. gecissubtitle makes the same
    /// promise from the other side by listing them as the exception to what is lost, so the two
    /// must change together.
    /// </summary>
    public override string permanentsubtitle =>
        "Ces améliorations sont permanentes et s’appliquent en pourcentage. Elles vous suivront sur la prochaine plage et y " +
        "auront le même effet.";
    public override string permanenthiztitle => "VITESSE DE SERVICE";
    public override string permanenthizsubtitle => "Accélère définitivement le service dans vos commerces.";
    public override string permanentbilettitle => "REVENUS DE LA PLAGE";
    public override string permanentbiletsubtitle => "Augmente définitivement tous les revenus de la plage.";
    public override string permanentreptitle => "RÉPUTATION";
    public override string permanentrepsubtitle => "Augmente définitivement vos gains de réputation.";
    public override string permanentreklamttitle => "PUBLICITÉ";
    public override string permanentreklamsubtitle => "Augmente définitivement la fréquentation de la plage.";
    public override string permanentinsanhiztitle => "VITESSE DES CLIENTS";
    public override string permanentinsanhizsubtitle => "Augmente définitivement la vitesse des clients sur la plage.";

    public override string arastirmatitle => "CENTRE DE RECHERCHE";
    public override string arastirmasubtitle => "Pilotez le sous-marin de recherche et faites des découvertes.";
    public override string arastirma_research => "EXPÉDITION";
    public override string arastirma_collections => "PARCHEMINS";
    public override string arastirma_tamamlanan => "BUTIN";
    /// <summary>
    /// The 4 fragments needed for a scroll are also written into tamamlanansubtitle and
    /// tumparcalartam. A different number of fragments means editing all three, since none of them
    /// reads the figure from the game.
    /// </summary>
    public override string resarchsubtitle =>
        "Les expéditions permettent de trouver des parchemins. Réunissez les 4 fragments de l’un d’eux pour offrir un nouveau " +
        "bonus à votre plage. Chaque expédition rapporte aussi des cristaux et de l’argent.";
    public override string collectionssubtitle => "Voici les fragments de parchemin que vous possédez et ceux qui vous manquent.";
    public override string tamamlanansubtitle => "Les parchemins dont vous avez déjà réuni les 4 fragments.";
    public override string arastirmayacik => "EXPLORER";
    public override string ortalamaarastirma => "Durée moyenne de l’expédition";
    /// <summary>
    /// The abbreviation is the same in the singular and plural, so "1 min" and "30 min" are both
    /// correct without a choice by the caller. Written out in full, the word would need an "s" from
    /// two upwards.
    /// </summary>
    public override string dakika => "min";
    public override string tumparcalartam => "4 FRAGMENTS RÉUNIS\u00A0!";
    /// <summary>
    /// This and the next three texts begin with "de" because they complete an amount, as in "10 %
    /// de vitesse de service". Shown alone they are broken phrases, and a capital letter would look
    /// wrong in mid-sentence.
    /// </summary>
    public override string bolgehiziartti => "de vitesse de service";
    public override string musterihiziartti => "de vitesse pour les clients";
    public override string kazancarttı => "de revenus";
    public override string managerhizlandi => "de vitesse pour les gérants";
    public override string parsomen => "(parchemin)";
    public override string arastirmatamamlandi => "Expédition terminée";

    public override string gecistitle => "NOUVELLES PLAGES";
    public override string gecissubtitle =>
        "Vous pouvez changer de plage. Vous perdrez votre argent et toutes vos améliorations, sauf les bonus permanents. En " +
        "échange, vous gagnerez davantage et découvrirez une nouvelle plage et d’autres bâtiments.";
    /// <summary>
    /// Feminine to agree with "plage", the thing it moves on to. Reusing it for a masculine noun
    /// would call for "Suivant".
    /// </summary>
    public override string sonraki => "Suivante";
    public override string sahili => "PLAGE";
    public override string gecissahilsubtitle => "Pour déménager, vous devez servir un certain nombre de clients.";
    public override string profit => "Hausse des revenus";
    public override string yenibirgolgebtn => "Clients à servir pour changer de plage";
    public override string yenibolumyok => "De nouvelles plages arriveront dans les prochaines mises à jour...";
    /// <summary>
    /// The beach names are told apart by the number from 1 to 11 that ends each member name. A
    /// twelfth beach needs a new member in Lang as well as an override here, because an override
    /// cannot introduce a name of its own.
    /// </summary>
    public override string sahilismi1 => "BAIE DU SOLEIL";
    public override string sahilismi2 => "CRIQUE DES PALMIERS";
    public override string sahilismi3 => "COLLINES BLANCHES";
    public override string sahilismi4 => "OASIS DORÉE";
    public override string sahilismi5 => "SABLES DE LAVE";
    public override string sahilismi6 => "FJORD DES PINS";
    public override string sahilismi7 => "JETÉE DES NÉONS";
    public override string sahilismi8 => "LAGON ROSE";
    public override string sahilismi9 => "CANYON ROUGE";
    public override string sahilismi10 => "BAIE DES CERISIERS";
    public override string sahilismi11 => "RIVIERA DE CRISTAL";

    public override string rewardadstitle1 => "UN NOUVEL INFLUENCEUR";
    public override string rewardadstitle2 => "UN BATEAU DE CLIENTS";
    public override string rewardadstitle3 => "BOOSTEZ LE PERSONNEL";
    public override string rewardadssubtitle1 => "Regardez une courte pub pour inviter un influenceur et obtenir la récompense.";
    /// <summary>
    /// States a rule as well as an offer: visitors who come by boat are left out of the beach
    /// capacity. If they were ever counted, the last sentence would have to go.
    /// </summary>
    public override string rewardadssubtitle2 =>
        "Regardez une courte pub pour faire venir un bateau plein de clients. Les touristes ne comptent pas dans la capacité " +
        "de la plage.";
    public override string rewardadssubtitle3 => "Doublez la vitesse de tous les employés et du patron pour encaisser plus vite.";
    public override string maybelater => "Plus tard";
    public override string watchads => "En profiter";
    public override string musteri => "Client";

    public override string offlinetitle => "VOUS REVOILÀ, PATRON\u00A0!";
    public override string offlinesubtitle =>
        "En votre absence, la plage est restée ouverte un moment et a continué à rapporter.";
    public override string al2x => "OBTENIR X2";
    public override string al3x => "OBTENIR X3";
    public override string crystal20 => "20 cristaux";
    /// <summary>
    /// Needs a number in front, as in "2 HEURES MAXIMUM". The plural is fixed, so it suits limits
    /// of two hours or more.
    /// </summary>
    public override string hourlimit => "HEURES MAXIMUM";

    public override string asistan => "Assistante";
    /// <summary>
    /// The twelve guide texts form one conversation and make sense only in numerical order. This
    /// one asks for the ribbon to be cut, guide2 speaks of the beach as open, guide3 proposes a
    /// lifeguard and a shop, and guide4 celebrates that shop. Moving or skipping a step leaves the
    /// next text replying to something that has not happened.
    /// </summary>
    public override string guide1 =>
        "Patron, vous voilà enfin\u00A0! Il faut couper le ruban et faire de cette plage une vraie affaire avant le coucher " +
        "du soleil. Je n’attends que vous\u00A0!";
    public override string guide2 =>
        "Parfait\u00A0! La plage est ouverte, mais nous n’avons ni sauveteur ni commerce pour remplir les caisses. Pour " +
        "l’instant, seules les entrées nous rapportent de l’argent.";
    public override string guide3 =>
        "Ouf\u00A0! Heureusement, vous avez apporté un peu d’argent. Profitons-en pour recruter un sauveteur et ouvrir un " +
        "commerce. Tout doit être prêt avant l’arrivée des clients.";
    public override string guide4 =>
        "Quel bonheur, notre premier commerce est ouvert\u00A0! La nouvelle va vite circuler et les gens vont affluer. " +
        "Croyez-moi, même ce petit investissement va nous rapporter gros.";
    public override string guide5 =>
        "Au fait, PATRON, je vois que nous n’avons qu’un seul transat. Achetons-en quelques-uns de plus et agrandissons la " +
        "plage. Nos clients doivent se sentir à l’aise.";
    /// <summary>
    /// Names the slide as the thing to improve, so it supposes that the player already owns one,
    /// bought when guide3 suggested a first shop. If the tutorial opened another shop first, this
    /// sentence would have to name that one.
    /// </summary>
    public override string guide6 =>
        "Tout se présente bien\u00A0! Et si nous améliorions le toboggan pour qu’il rapporte beaucoup plus\u00A0?";
    public override string guide7 =>
        "Magnifique\u00A0! Patron, pour l’instant, l’équipe, c’est vous et moi. En attendant de recruter un gérant, " +
        "pourriez-vous ramasser l’argent pendant que je m’occupe des statistiques\u00A0?";
    /// <summary>
    /// Follows guide7, which asks the player to collect the money by hand, and repeats that duty
    /// until managers are hired. It also tells the player that one manager serves one shop, a rule
    /// the wording must keep matching.
    /// </summary>
    public override string guide8 =>
        "Super\u00A0! Tant que vous n’avez pas de gérants, pensez à ramasser l’argent dès qu’il s’accumule. Quand nous en " +
        "aurons assez, vous pourrez recruter un gérant par commerce pour s’en charger.";
    public override string guide9 =>
        "Je crois que c’est un bon début. Vous trouverez une analyse détaillée de la plage sur la page des statistiques. Elle " +
        "vous aidera à faire les bons choix pour la suite...";
    public override string guide10 =>
        "Je sais que vous ferez les bons choix pour développer notre plage. Au fait, je vous ai préparé un sous-marin de " +
        "recherche. On raconte que ces eaux cachent de superbes parchemins.";
    /// <summary>
    /// Says that the submarine is on its way and must be sent out once it arrives, so it belongs
    /// after guide10, which introduces it, and before the player can launch an expedition.
    /// </summary>
    public override string guide11 =>
        "Le sous-marin est en route. Dès son arrivée, n’oubliez pas de l’envoyer en expédition. Les parchemins que nous " +
        "réunirons offriront de beaux bonus à notre plage.";
    public override string guide12 =>
        "Patron, je ne vous retiens pas plus longtemps, je sais que vous avez du pain sur la planche. Prenez soin de vous, je " +
        "reste dans les parages en cas de souci. À bientôt\u00A0!";

    public override string closetitle => "QUITTER LE JEU";
    public override string closesubtitle => "Voulez-vous vraiment quitter le jeu\u00A0?";
    public override string yes => "OUI";
    public override string no => "NON";

    /// <summary>
    /// The Halloween and New Year events have separate members even where the wording is identical,
    /// as in this title and noelhomebacktitle. A correction to one does not reach the other, so
    /// check both sets.
    /// </summary>
    public override string halloweenhomebacktitle => "RETOUR À VOTRE PLAGE\u00A0!";
    public override string halloweenhomebacksubtitle =>
        "Voulez-vous quitter l’événement d’Halloween et retrouver votre plage\u00A0? Vous pourrez revenir ici quand vous " +
        "voudrez.";
    public override string halloweenetkinlikgittitle => "REJOIGNEZ L’ÉVÉNEMENT\u00A0!";
    /// <summary>
    /// The prize of 1000 crystals is written here and again in the closing message,
    /// halloweensenikutlarimsubtittle; the New Year pair repeats it too. A new prize for one event
    /// means two edits, or the invitation and the congratulations will disagree.
    /// </summary>
    public override string halloweenetkinlikgitsubtitle =>
        "Envie de jouer sur la plage d’Halloween\u00A0? Terminez le niveau pour gagner 1000 cristaux. Vous pourrez revenir " +
        "ici quand vous voudrez.";
    public override string halloweensenikutlarimtittle => "FÉLICITATIONS\u00A0!";
    public override string halloweensenikutlarimsubtittle =>
        "Vous avez servi 8000 personnes pendant l’événement d’Halloween. Niveau terminé\u00A0: vous gagnez 1000 cristaux à " +
        "dépenser sur vos plages. Il est temps de rentrer chez vous.";

    public override string noelhomebacktitle => "RETOUR À VOTRE PLAGE\u00A0!";
    public override string noelhomebacksubtitle =>
        "Voulez-vous quitter l’événement du Nouvel An et retrouver votre plage\u00A0? Vous pourrez revenir ici quand vous " +
        "voudrez.";
    public override string noeletkinlikgittitle => "REJOIGNEZ L’ÉVÉNEMENT\u00A0!";
    public override string noeletkinlikgitsubtitle =>
        "Envie de jouer sur la plage du Nouvel An\u00A0? Terminez le niveau pour gagner 1000 cristaux. Vous pourrez revenir " +
        "ici quand vous voudrez.";
    public override string noelsenikutlarimtittle => "FÉLICITATIONS\u00A0!";
    public override string noelsenikutlarimsubtittle =>
        "Vous avez servi 8\u00A0000 personnes pendant l’événement du Nouvel An. Niveau terminé\u00A0: vous gagnez 1000 cristaux à " +
        "dépenser sur vos plages. Il est temps de rentrer chez vous.";

    public override string X2title => "DOUBLEZ VOS GAINS";
    public override string X2subtitle => "Regardez une pub et un gérant augmentera vos gains pour une durée limitée.";
    public override string X2add10min => "AJOUTER 10 MINUTES";

    public override string Exchangetitle => "ÉCHANGE DE CRISTAUX";
    public override string Exchangesubtitle => "Échangez vos cristaux en un clic et touchez dès maintenant vos futurs gains.";
    /// <summary>
    /// The length of time is written into the title, here 15 minutes and in exchange2title 2 hours.
    /// The earnings paid out have to cover the same spans, since nothing fills in the number when
    /// the title is read.
    /// </summary>
    public override string exchange1title => "15 MINUTES DE GAINS\u00A0!";
    public override string exchange2title => "2 HEURES DE GAINS\u00A0!";
    public override string buycristaltitle => "ACHAT DE CRISTAUX";
    public override string buycristalsubtitle => "Achetez des cristaux pour porter vos revenus au maximum.";
    public override string buycristalbtntext => "ACHETER DES CRISTAUX";

    public override string profitduz => "Revenus";
    public override string speedduz => "Vitesse";
    public override string kaydirak_kart => "Toboggans";
    public override string giftshop_kart => "Gift Shop";
    public override string otel_kart => "Hôtels";
    public override string jetski_kart => "Jetski";
    public override string wc_kart => "WC";
    public override string cafe_kart => "Cafés";
    public override string trambolin_kart => "Trampoline";
    public override string iskele_kart => "Dock";
    public override string atlikarinca_kart => "Carrousel";
    public override string jakuzi_kart => "Jacuzzi";
    public override string duck_kart => "Duck";
    public override string dondurma_kart => "Ice Cream";
    public override string voleybol_kart => "Volley-ball";
    public override string calisanhiz_kart => "Employés";
    public override string kristal_kart => "Mer de cristal";
    public override string sezlong_kart => "Transats";
    public override string veding_kart => "Automat";
    public override string baloncu_kart => "Ballons";
    public override string kartlartitle => "MES CARTES";
    public override string magazatitle => "BOUTIQUE";
    public override string magazabos => "Les coffres ne sont plus vendus ici.";
    public override string standartkasatitle => "COFFRE";
    public override string goldenkasatitle => "COFFRE DORÉ";
    /// <summary>
    /// The interval of 5 hours between free cards is fixed text. A change to the timer has to be
    /// repeated here, together with the two other ways to get cards that the last sentence lists:
    /// watching ads and spending crystals.
    /// </summary>
    public override string kartlarsubtitle =>
        "Les cartes améliorent vos installations. Une carte vous est offerte toutes les 5 heures. Vous pouvez aussi en " +
        "obtenir en regardant des pubs ou contre des cristaux.";

    public override string yeterliparayok => "Pas assez d’argent\u00A0!";
    public override string biriboguluyor => "Quelqu’un se noie\u00A0! Au secours\u00A0!";
}
