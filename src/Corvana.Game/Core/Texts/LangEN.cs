/*
 * Supplies the game's wording in English: each key of Lang is overridden by a getter that returns
 * a fixed string, so the table holds no state and one instance can serve throughout. Lang builds
 * it as the first of its tables, which makes it language 1 and also what Lang.Get falls back on
 * before a language has been chosen. A screen may join an amount, a count or a name to a text, so
 * wording and punctuation have to fit that joining. Figures written into the sentences are not
 * computed and must be kept in step by hand with the code that grants them.
 */
namespace Corvana.Game.Core.Texts;

/// <summary>The English texts, which say what each key means.</summary>
public sealed class LangEN : Lang
{
    public override string levelrequired => "Levels Required";
    public override string price => "Price";
    /// <summary>
    /// A single space, so a label given this text shows nothing in English. It is neither null nor
    /// empty: string.IsNullOrEmpty returns false for it.
    /// </summary>
    public override string BuyThisStation => " ";

    public override string notifytitlekasalar => "Beach is closed!";
    /// <summary>
    /// The colon leads into the amount, which makes "Collect!!: 12,345". The text has no space at
    /// its end, so the gap must come from the code that joins the two.
    /// </summary>
    public override string notifySubtitlekasalar => "Safe is full. Collect!!:";

    public override string Ayarlar => "Settings";
    public override string Subtitleayarlar =>
        "If this is the first time you're using the cloud, please click the 'i' button and follow the directions.";
    public override string Rateus => "Rate Us";
    /// <summary>
    /// Covers more than its key says: advertising is in the heading too, since the settings page
    /// also puts the question of ConsentTexts.
    /// </summary>
    public override string MusicandSoundEffecT => "Sound and Ads";
    public override string GraphicQuality => "Graphics Quality";
    public override string CloudSaveLoad => "Cloud System";
    public override string usernametext => "Username";
    public override string Pincodetext => "PIN Number";
    /// <summary>
    /// The cloud help quotes this label and the next in capitals, as 'SAVE' and 'DOWNLOAD'. If
    /// either is renamed, infoCloudSaveSubtitle or infoCloudLoadSubtitle has to follow, or the help
    /// names a button the player cannot find.
    /// </summary>
    public override string Savetext => "Save";
    public override string Loadtext => "Download";
    /// <summary>
    /// Speaks of what the player typed and does not say which entry was wrong. A server that cannot
    /// be reached has its own text, NoConnection.
    /// </summary>
    public override string BirHataOldu => "Check the informations.";
    public override string LanguageSupport => "Languages and Support";
    public override string Supportext => "Support";
    public override string NotificationText => "Offline Earnings Notifications";
    public override string Digerleri => "Others";
    public override string Credits => "Credits";
    /// <summary>
    /// Ends in a colon because a list is to follow. The names in that list are not part of this
    /// table, so the page has to add them.
    /// </summary>
    public override string CreditsText => "Every model, picture, tune and sound in Corvana was made for it, in code. It is built with:";
    public override string low => "LOW";
    public override string mid => "MEDIUM";
    public override string high => "HIGH";
    public override string temalar => "Themes";

    public override string RateusTitle => "HELP US!";
    public override string RateUsSubtitle => "We liked you very much and we hope you liked us too! Share your thoughts with us!";
    public override string RateusBtnText => "OKAY";

    /// <summary>
    /// The average explained here is per minute, although the key speaks of seconds. A figure shown
    /// beside this text has to be worked out per minute to match it.
    /// </summary>
    public override string Secondlyinfobox => "Shows the avarage amount of money you make per minitu. Not a definite earning.";
    /// <summary>
    /// An amount of 1,500,000, written by ShortScaleString.Of as "1.5 M", makes the toast "1.5 M
    /// Earned".
    /// </summary>
    public override string infoboxeklendi => "Earned";
    public override string infoboxbogulan => "Unfortunately someone drowned";
    /// <summary>
    /// The word stays the same for one or many, "1 Collected" or "5 Collected", so the code that
    /// joins the count needs no plural form.
    /// </summary>
    public override string infoboxcrystal => "Collected";
    /// <summary>
    /// The count is part of the text here, unlike in the two toasts that follow a number. It
    /// therefore fits one new service point at a time.
    /// </summary>
    public override string infoboxhizmet => "+1 New service point";
    public override string infoboxunlu => "A celebrity entered the beach";

    public override string instaTitle => "FOLLOW US";
    /// <summary>
    /// The reward of 50 is plain wording and sets nothing. Changing the number of crystals granted
    /// means changing this sentence in each language table as well.
    /// </summary>
    public override string instaSubtitle => "And earn 50 Crystals";
    public override string instaFollow => "Instagram";

    public override string infoCloudtitle => "CLOUD SYSTEM";
    public override string infoCloudSubtitle =>
        "Save your progress to the cloud system and download it anytime or to another device.";
    public override string infoCloudSavetitle => "SAVE YOUR PROGRESS";
    public override string infoCloudSaveSubtitle =>
        "Enter a name and a PIN code to create a new account then click to 'SAVE' button.";
    public override string infoCloudLoadtitle => "DOWNLOAD YOUR PROGRESS";
    public override string infoCloudLoadSubtitle =>
        "Enter your existing username and PIN code to download your account progress and then click to 'DOWNLOAD' button.";

    /// <summary>
    /// A full sentence with its full stop, for a copy held on the player's own machine. CloudKeptOn
    /// is left open instead, because the name of the host completes it.
    /// </summary>
    public override string CloudKeptHere => "This computer keeps your copy.";
    public override string CloudKeptOn => "Your copy is kept on";
    public override string CloudSaved => "Saved";
    public override string NoConnection => "No connection to the server.";

    public override string loadingtext => "Loading";
    public override string leaderboardname => "CREATE NAME";
    public override string namebutondone => "CREATE";
    public override string youcantchange => "You cannot change your name later.";
    public override string leaderboardtitle => "LEADERBOARD";
    public override string reputationtitle => "Reputation";
    /// <summary>
    /// Puts the scoring rule into words: a transaction of 100 at a beach quality of 3 adds 300
    /// points. If the calculation changes, this explanation has to change with it.
    /// </summary>
    public override string reputationsubtitle =>
        "Every transaction made by customers is multiplied by the beach quality and added to the reputation point. As quality " +
        "increases, the reputation point is greatly affected.";

    /// <summary>
    /// Kept apart from boss, so that the loading screen can place the two words separately. The
    /// offline page has the whole greeting in one text, offlinetitle.
    /// </summary>
    public override string welcome => "WELCOME";
    public override string boss => "BOSS";
    public override string kapatma => "Do not close the game during the installation!";
    /// <summary>
    /// The six loading lines from here to yukleniyor6 are complete sentences, and none refers to
    /// another, so each can be read on its own however long the loading takes.
    /// </summary>
    public override string yukleniyor1 => "Installing the new beach.";
    public override string yukleniyor2 => "Loading the reputation point.";
    public override string yukleniyor3 => "Controlling the sea temperature.";
    public override string yukleniyor4 => "Loading the permanent upgrades.";
    public override string yukleniyor5 => "Controlling the Parchments.";
    public override string yukleniyor6 => "Cutting the ribbon.";

    public override string merkeztitle => "BEACH UPGRADES";
    public override string merkezbuildings => "BUILDINGS";
    public override string merkezupgrades => "UPGRADE";
    public override string merkezstatistics => "STATISTICS";
    public override string merkezbuildingssub =>
        "By opening new businesses on the beach, you can increase the quality and the income. You can expand the beach from " +
        "the upgrade panel.";
    public override string merkezupgradessub =>
        "The main upgrade panel of the beach. From here you can expand the beach, add new sun beds and pave the way for many " +
        "upgrades.";
    public override string merkezstatisticssub =>
        "You can change the fate of the beach by following the statistics. Remember, as the beach quality increases, the " +
        "reputation you earn increases.";

    /// <summary>
    /// The labels of the statistics page, down to hizmetedilmis, carry their own colon. The page
    /// adds the value alone; a colon added there would appear twice.
    /// </summary>
    public override string sahilkapasite => "Beach capacity :";
    public override string sahilaktifinsan => "Number of people on the beach :";
    public override string sahilgirisucreti => "Beach entrance fee :";
    public override string sahipolunanisletmesayisi => "Number of businesses owned :";
    /// <summary>
    /// What fits after this colon is the name of a business, such as "RED SLIDE", where most of its
    /// neighbours take a figure.
    /// </summary>
    public override string encokkazandiran => "The most profitable business :";
    public override string sahilkalite => "Quality of the beach :";
    public override string sezlongfiyati => "Sunbed price :";
    /// <summary>
    /// Counts tickets sold, while hizmetedilmis counts customers served. The two must not be mixed
    /// up, as moving to the next beach is described in terms of customers served.
    /// </summary>
    public override string simdiyekadargiren => "Tickets sold so far :";
    public override string bogulanlar => "Number of drowned people :";
    public override string kazanilantoplampara => "Total money earned so far :";
    public override string markadegeri => "Company brand value :";
    /// <summary>
    /// The same word as reputationtitle but with the colon of a statistics label, which is why the
    /// two keys cannot share one text.
    /// </summary>
    public override string sayginlik => "Reputation :";
    public override string hizmetedilmis => "Number of the customers served so far :";

    /// <summary>
    /// This text and the next two describe three states of a business: already owned, outside the
    /// region opened so far, and ready to be bought. Choosing between them is left to the page.
    /// </summary>
    public override string satinalinmis => "Business is active and running fine. You can do upgrades.";
    public override string satinalmakicingenislet => "Expand the region from the upgrade panel to own this business.";
    public override string satinalmayauygun => "Requirements for purchasing this business are eligible.";
    public override string Cankurtaransub => "After hiring, you can train him from upgrade panel.";
    public override string Cankurtaran => "LIFEGUARD";

    /// <summary>
    /// The names of the businesses are typed in capitals, so a page can show them as they are
    /// without converting the case.
    /// </summary>
    public override string Kaydirak1 => "RED SLIDE";
    /// <summary>
    /// The value decides what the player reads, not the key. The cards have keys and words of their
    /// own, such as "WC" in wc_kart, so a change here does not reach them.
    /// </summary>
    public override string Wcler => "DRESSING CABINS";
    public override string iskele => "LONG SCAFFOLD";
    public override string trambolin => "TRAMPOLINE";
    public override string cafe1 => "SHELL CAFE";
    public override string denizurunleri => "BEACH MARKET";
    public override string dondurma3 => "ROME ICE CREAM";
    public override string muzjetski => "SEA BANANA";
    public override string dondurma1 => "ORGANIC ICE CREAM";
    public override string giftshop1 => "GIFT SHOP";
    public override string giftshop2 => "SAND GIFT SHOP";
    public override string dondurma2 => "FROZEN YOGHURT";
    public override string cafe2 => "SEA BREEZE CAFE";
    public override string cafe3 => "BEANS CAFE ";
    public override string otel1 => "COMFY HOTEL";
    public override string otel2 => "COZY HOTEL";
    public override string kaydirak2 => "CRAZY SLIDE";
    public override string kaydirak3 => "HIGH SLIDE";
    public override string kano => "CANOEIST";
    public override string voleybol => "BEACH VOLLEY";
    public override string atlikarinca => "CAROUSEL";
    public override string jakuzi => "JACUZZI";

    public override string sezlongtitle => "ADD SUNBED";
    /// <summary>
    /// The permanent upgrade permanentreklamttitle has this same title. This one belongs to the
    /// current beach and is lost on moving to another, while the permanent one stays.
    /// </summary>
    public override string reklamtitle => "ADVERTISE";
    public override string bolgegenislettitle => "EXPAND THE BEACH";
    public override string cankurtaranhiztitle => "LIFEGUARD TRAINING";
    /// <summary>
    /// States an order the player has to follow: the beach is widened first, and then there is room
    /// for more sunbeds. bolgegenisletsubtitle tells the same rule from the other side.
    /// </summary>
    public override string sezlongsubtitle => "Your beach needs to be wide enough to increase the number of sunbeds.";
    public override string reklamsubtitle => "You can increase the number of instant people coming to the beach.";
    public override string bolgegenisletsubtitle => "You can add new buildings and sunbeds by expanding your beach.";
    public override string cankurtaransubtitle => "With lifeguard training, you can respond to drowning faster.";

    public override string upgisletmesubtitle => "Improve the business's ticket price and transaction speed.";
    public override string nextmilestone => "Next Milestone";
    public override string upgisletmehiz => "PROCESS SPEED";
    public override string upgisletmebilet => "TICKET PRICE";
    /// <summary>
    /// The full explanation of what a manager does; upgmanagerhiremini is the short form for the
    /// same hiring.
    /// </summary>
    public override string upgmanagerhire => "By hiring a manager, you can collect the money automatically.";
    public override string upgmanagerhiremini => "HIRE A MANAGER";

    public override string spintitle => "LUCKY WHEEL";
    public override string spinreklamizle => "WATCH AN AD";
    public override string spindondur => "SPIN NOW!";
    public override string kristalkazandiniz => "You Won Crystal";
    /// <summary>
    /// Starts with the unit because the number comes before it: a count of 10 gives "10 Minutes -
    /// 2x earning". The length is supplied by the code, but the factor of 2 is fixed in the text,
    /// as it is in hiz2x.
    /// </summary>
    public override string kazanc2x => "Minutes - 2x earning";
    public override string hiz2x => "Minutes - 2X speed";
    /// <summary>
    /// Names no sum and, unlike the three prizes above it, needs no count in front.
    /// </summary>
    public override string cokmiktardapara => "LOTS OF MONEY!!";

    public override string permanenttitle => "PERMANENT UPGRADE";
    /// <summary>
    /// Sets out the difference from the ordinary upgrades: these work by percentage and survive a
    /// move. gecissubtitle makes the same promise, so the two have to agree.
    /// </summary>
    public override string permanentsubtitle =>
        "The upgrades you make here are permanent and affect the percentage. When you move to the next beach, the upgrades " +
        "here remain and show its effect in the same way.";
    public override string permanenthiztitle => "TRANSACTION SPEED";
    public override string permanenthizsubtitle => "Increase the transaction speed of the business permanently.";
    public override string permanentbilettitle => "BEACH INCOME";
    public override string permanentbiletsubtitle => "Increase all of the beach income permanently.";
    public override string permanentreptitle => "REPUTATION";
    public override string permanentrepsubtitle => "Increase the amount of reputation points permanently.";
    public override string permanentreklamttitle => "ADVERTISE";
    public override string permanentreklamsubtitle => "Increase the number of the customers coming to the beach permanently.";
    public override string permanentinsanhiztitle => "CUSTOMER SPEED";
    public override string permanentinsanhizsubtitle => "Increase the speed of the customers in the beach permanently.";

    public override string arastirmatitle => "RESEARCH CENTER";
    public override string arastirmasubtitle => "Control the research submarine and make discoveries.";
    public override string arastirma_research => "RESEARCH";
    public override string arastirma_collections => "PARCHMENTS";
    public override string arastirma_tamamlanan => "LOOT";
    /// <summary>
    /// The 4 pieces to a parchment are named again in tamamlanansubtitle and tumparcalartam. A
    /// different number of pieces would mean editing all three.
    /// </summary>
    public override string resarchsubtitle =>
        "By researching, you can find parchments and by collecting all 4 pieces of them you can have new feature for your " +
        "beach. You earn crystals and money with every researchs you do.";
    public override string collectionssubtitle => "You can see the parchment pieces you have and the missing ones.";
    public override string tamamlanansubtitle => "The parchments you have combined by finding 4 pieces so far.";
    /// <summary>
    /// The same word as arastirma_research, but under a key of its own, so that another language
    /// can word the two differently.
    /// </summary>
    public override string arastirmayacik => "RESEARCH";
    /// <summary>
    /// The first part of a sentence in three: this text, a range such as "1/2", then dakika.
    /// Joined, it ends in "of 1/2 minutes", so neither text can be reworded alone.
    /// </summary>
    public override string ortalamaarastirma => "This research takes an avarage of";
    public override string dakika => "minutes";
    public override string tumparcalartam => "COMBINED 4 PIECES!";
    /// <summary>
    /// The bonus comes first, with its sign and percent mark already in it: "+4%" gives "+4%
    /// Transaction Speed Increase". The next three texts are joined in the same way.
    /// </summary>
    public override string bolgehiziartti => "Transaction Speed Increase";
    public override string musterihiziartti => "Customers Speed Increase";
    /// <summary>
    /// The key ends in a dotless ı, not an i. C# treats the two as different letters, so an
    /// override or a call spelt with a plain i does not compile.
    /// </summary>
    public override string kazancarttı => "Income Increase";
    public override string managerhizlandi => "Manager Speed Increase";
    public override string parsomen => "Parchment";
    public override string arastirmatamamlandi => "Research Completed";

    public override string gecistitle => "NEW BEACHES";
    /// <summary>
    /// Warns of what a move costs: money and upgrades go, and the permanent upgrades stay. The
    /// wording has to match what is really reset, since the player decides by it.
    /// </summary>
    public override string gecissubtitle =>
        "You can move to another beach. By moving to a new beach, you lose every upgrades and money you have except permanent " +
        "upgrades. But you make more money, discover a new beach and have different buildings.";
    public override string sonraki => "Next";
    /// <summary>
    /// Placed after a beach's name, so beach 2 reads "PALM COVE BEACH". For that reason none of the
    /// eleven names below contains the word itself.
    /// </summary>
    public override string sahili => "BEACH";
    /// <summary>
    /// Speaks of "a certain number" without giving it, so the text holds for a beach with any
    /// requirement; the figure has to be shown beside it.
    /// </summary>
    public override string gecissahilsubtitle => "You need to serve a certain number of customers to move..";
    public override string profit => "Income Increase";
    public override string yenibirgolgebtn => "Required number of served customers to move to a new beach..";
    public override string yenibolumyok => "New beaches will be added on next updates...";
    /// <summary>
    /// The number in the key is the number of the beach, counted from 1 as in SceneNames.Beach:
    /// sahilismi3 belongs to the scene "Sahil3". Swapping two values would put the wrong name on a
    /// beach. A twelfth beach needs a new key in Lang and a value in each of the five tables.
    /// </summary>
    public override string sahilismi1 => "SUNNY BAY";
    public override string sahilismi2 => "PALM COVE";
    public override string sahilismi3 => "WHITE HILLS";
    public override string sahilismi4 => "GOLDEN OASIS";
    public override string sahilismi5 => "LAVA SANDS";
    public override string sahilismi6 => "PINE FJORD";
    public override string sahilismi7 => "NEON PIER";
    public override string sahilismi8 => "PINK LAGOON";
    public override string sahilismi9 => "RED CANYON";
    public override string sahilismi10 => "BLOSSOM BAY";
    public override string sahilismi11 => "CRYSTAL RIVIERA";

    /// <summary>
    /// Titles and subtitles pair up by number: 1 is the influencer, 2 the boat, 3 the faster
    /// employees. Reordering one set without the other would describe the wrong bonus.
    /// </summary>
    public override string rewardadstitle1 => "A NEW INFLUENCER";
    public override string rewardadstitle2 => "BOAT FULL OF CUSTOMERS";
    public override string rewardadstitle3 => "ACCELERATE EMPLOYEES";
    public override string rewardadssubtitle1 => "Watch a short video ad to invite influencer and to get the reward.";
    /// <summary>
    /// Tells the player that guests from the boat do not count towards the beach's capacity.
    /// </summary>
    public override string rewardadssubtitle2 =>
        "Watch a short video ad to ger a boat full of customers. Capacity is not affected by tourists.";
    public override string rewardadssubtitle3 => "Double the speed of all employees and the boss, get money quicker.";
    public override string maybelater => "Maybe Later";
    /// <summary>
    /// Names the reward and not a video, whatever the key says. This agrees with the intro in
    /// ConsentTexts, by which a bonus is the player's once claimed.
    /// </summary>
    public override string watchads => "Get Reward";
    public override string musteri => "Customer";

    public override string offlinetitle => "WELCOME BOSS!";
    public override string offlinesubtitle => "While you were away, the beach remained open for a while and continued to earn.";
    public override string al2x => "GET 2X";
    public override string al3x => "GET 3X";
    /// <summary>
    /// The amount is fixed in the text, as are the factors in al2x and al3x above. What the buttons
    /// grant has to match them.
    /// </summary>
    public override string crystal20 => "20 Crystals";
    /// <summary>
    /// A count goes in front, as in "2 HOUR LIMIT". The singular is right for larger counts too,
    /// because the word describes the limit.
    /// </summary>
    public override string hourlimit => "HOUR LIMIT";

    public override string asistan => "Assistant";
    /// <summary>
    /// The twelve guide texts tell one story in the order of their numbers. Later ones take earlier
    /// steps as done, so showing them out of order would confuse the player.
    /// </summary>
    public override string guide1 =>
        "Boss, you finally came. We should cut the ribbon of the beach and turn it into a business before the sunset. I'm ready!";
    public override string guide2 =>
        "Great! We opened the gates of the beach, but there is neither a lifeguard or a business that will save us money. " +
        "Currently, our only income is the money we will receive from the entries.";
    public override string guide3 =>
        "Oh. Fortunately, you brought some money with you. Let's hire a lifeguard and start a business with the money you " +
        "have. We have to handle this job before the customers arrive.";
    /// <summary>
    /// Assumes that the purchase asked for in guide3 has been made, so it belongs after the first
    /// business has opened.
    /// </summary>
    public override string guide4 =>
        "I'm so happy that we opened our first business. Soon, people who heard it will start to come to the beach. Believe " +
        "me, we will make a good profit even with this little investment.";
    public override string guide5 =>
        "By the way BOSS, I see that we only have one sunbed. Let's buy a few more sunbed and expand the beach. We should " +
        "provide a comfy environment for our customers.";
    /// <summary>
    /// Speaks of "the slide" as already there, which ties the tutorial to a slide being the first
    /// business bought.
    /// </summary>
    public override string guide6 => "It all looks fine now but why don't we upgrade the slide and make much more money with it?";
    public override string guide7 =>
        "Wonderful! Boss, you and i are the only workers for now. Until we hire a manager to collect the money, Is it " +
        "possible that you collect the money while i take care of the statistics?";
    public override string guide8 =>
        "Super! Do not forget to collect the money before you hire managers. You need to pay attention to the money and " +
        "collect it when it piles up. When we have enough money, you can hire a manager for each business to collect the " +
        "money.";
    public override string guide9 =>
        "It looks like we've done enough for the beginning. You can find all the detailed analysis for the beach on the " +
        "statistics page. It will help you to make healthy decisions for our next steps...";
    public override string guide10 =>
        "I'm sure that you're gonna make right moves to expand our beach. By the way, I have set up a research submarine for " +
        "you. I heard that there are beautiful parchments in these parts of the sea.";
    /// <summary>
    /// Continues from guide10, which introduces the submarine; here it is already on its way.
    /// </summary>
    public override string guide11 =>
        "The research submarine is on the way, don't forget to send it to the research as the submarine arrives. Beautiful " +
        "features will affect our beach as we collect parchments..";
    public override string guide12 =>
        "Boss, I don't want to hold you anymore, I know you have a lot of work to do. Take care of yourself, I will be around " +
        "here if you face any problems. See you..";

    public override string closetitle => "QUIT GAME";
    public override string closesubtitle => "You are about to quit the game. Are you sure?";
    /// <summary>
    /// The event dialogs below ask questions too but have no answers of their own in this table, so
    /// a change to yes or no may show in more than the quit dialog.
    /// </summary>
    public override string yes => "YES";
    public override string no => "NO";

    /// <summary>
    /// The Halloween dialogs come in three pairs of title and text: going home, going to the event,
    /// and having finished it. The New Year keys repeat the pattern, so a change of wording usually
    /// concerns both sets.
    /// </summary>
    public override string halloweenhomebacktitle => "RETURN TO YOUR OWN BEACH!";
    public override string halloweenhomebacksubtitle =>
        "Do you want to leave the Halloween event? You are going to your own beach. You can come back here whenever you want.";
    public override string halloweenetkinlikgittitle => "GO TO THE EVENT!";
    public override string halloweenetkinlikgitsubtitle =>
        "Want to play the Halloween event beach? If you complete the level you will earn 1,000 Crystals. You can come back to " +
        "this beach whenever you want.";
    public override string halloweensenikutlarimtittle => "CONGRATULATIONS!";
    /// <summary>
    /// The target of 8,000 and the prize of 1,000 are written out here and again in
    /// noelsenikutlarimsubtittle. The invitations to both events promise the same 1,000, so a new
    /// prize touches four texts.
    /// </summary>
    public override string halloweensenikutlarimsubtittle =>
        "You served 8,000 people at the Halloween event. You finished the level and earned 1,000 Crystals that you can use on " +
        "your own beaches. You will get back to your own beach..";

    public override string noelhomebacktitle => "RETURN TO YOUR OWN BEACH!";
    public override string noelhomebacksubtitle =>
        "Do you want to leave the New year event? You are going to your own beach. You can come back here whenever you want.";
    public override string noeletkinlikgittitle => "GO TO THE EVENT!";
    public override string noeletkinlikgitsubtitle =>
        "Want to play the New year event beach? If you complete the level you will earn 1,000 Crystals. You can come back to " +
        "this beach whenever you want.";
    public override string noelsenikutlarimtittle => "CONGRATULATIONS!";
    public override string noelsenikutlarimsubtittle =>
        "You served 8,000 people at the New year event. You finished the level and earned 1,000 Crystals that you can use on " +
        "your own beaches. You will get back to your own beach..";

    public override string X2title => "DOUBLE THE PROFIT";
    public override string X2subtitle => "Watch a video ad while a manager increases your earnings for a limited time.";
    /// <summary>
    /// The 10 minutes are part of the label, so the time added by one press has to be the same.
    /// </summary>
    public override string X2add10min => "ADD 10 MINUTES";

    public override string Exchangetitle => "CRYSTAL EXCHANGE";
    public override string Exchangesubtitle =>
        "Get the money you will earn in the future by exchanging your crystals with one click.";
    /// <summary>
    /// Offers a quarter of an hour of income, while exchange2title offers 2 hours, or 120 minutes:
    /// eight times as much. The amounts paid out have to keep to these times.
    /// </summary>
    public override string exchange1title => "15 MINUTES OF MONEY!";
    public override string exchange2title => "2 HOURS OF MONEY!";
    public override string buycristaltitle => "BUY CRYSTALS";
    public override string buycristalsubtitle => "You can increase your income to the max level by purchasing crystals.";
    public override string buycristalbtntext => "BUY CRYSTALS";

    public override string profitduz => "Income";
    public override string speedduz => "Speed";
    /// <summary>
    /// Cards name a kind of business and not a single one, hence the plural: there are three slides
    /// above, red, crazy and high. These names are in mixed case, unlike the capitals of the
    /// businesses.
    /// </summary>
    public override string kaydirak_kart => "Slides";
    public override string giftshop_kart => "Gift Shop";
    public override string otel_kart => "Hotels";
    public override string jetski_kart => "Jetski";
    public override string wc_kart => "WC";
    public override string cafe_kart => "Cafe Shop";
    public override string trambolin_kart => "Trampoline";
    public override string iskele_kart => "Dock";
    public override string atlikarinca_kart => "Carousel";
    public override string jakuzi_kart => "Jacuzzi";
    public override string duck_kart => "Duck";
    public override string dondurma_kart => "Ice Cream";
    public override string voleybol_kart => "Volleyball";
    public override string calisanhiz_kart => "Employees";
    public override string kristal_kart => "Crystal Sea";
    public override string sezlong_kart => "Sunbeds";
    public override string veding_kart => "Automat";
    public override string baloncu_kart => "Balloon";
    public override string kartlartitle => "MY CARDS";
    public override string magazatitle => "SHOP";
    /// <summary>
    /// Takes the place of an offer when the shop has no chests to sell.
    /// </summary>
    public override string magazabos => "No more chests are sold here.";
    public override string standartkasatitle => "CHEST";
    public override string goldenkasatitle => "GOLDEN CHEST";
    /// <summary>
    /// The wait of 5 hours for a free card is only stated here. The timer that grants the card has
    /// to use the same length.
    /// </summary>
    public override string kartlarsubtitle =>
        "Cards upgrade the systems you have. You can get a free card every 5 hours. You can still buy cards by watching ads " +
        "or buy them with crystals.";

    public override string yeterliparayok => "Not enough money!";
    /// <summary>
    /// A call to act while the swimmer can still be saved. infoboxbogulan is its counterpart for
    /// when help came too late.
    /// </summary>
    public override string biriboguluyor => "Someone is drowning. Help!";
}
