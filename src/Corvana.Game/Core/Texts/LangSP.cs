/*
 * Answers lookups made through Lang with Spanish wording, one constant string per overridden
 * property. There is no state and no logic, so the order of reads does not matter and a missing
 * translation cannot be detected at run time from here. What needs care is how texts lean on one
 * another: instructions quote buttons, adjectives agree with headings, and fragments wait for a
 * number or a place name beside them. Figures such as rewards and intervals are written out inside
 * sentences and do not follow the game's own values.
 */
namespace Corvana.Game.Core.Texts;

/// <summary>The Spanish texts. They address the player as "tú".</summary>
public sealed class LangSP : Lang
{
    /// <summary>
    /// A plural noun phrase with no verb and no colon, so it works as a label beside a number. The
    /// caller has to provide the separator.
    /// </summary>
    public override string levelrequired => "Niveles necesarios";
    public override string price => "Precio";
    /// <summary>
    /// Holds a single space. A label given this value looks blank, but its text has length 1, so a
    /// test for an empty string does not catch it.
    /// </summary>
    public override string BuyThisStation => " ";

    public override string notifytitlekasalar => "¡La caja está llena y la playa ha cerrado!";
    /// <summary>
    /// Calls the player back with an informal imperative and ends in a colon, so the amount waiting
    /// in the till should come next, with its own leading space.
    /// </summary>
    public override string notifySubtitlekasalar => "La caja está llena. Ven a cobrar:";

    public override string Ayarlar => "Ajustes";
    /// <summary>
    /// Points to a button by the letter on it, «i». The instruction is only useful while that
    /// button is visible on the same screen and still carries that letter.
    /// </summary>
    public override string Subtitleayarlar =>
        "Si es la primera vez que usas la nube, pulsa el botón «i» y sigue las instrucciones.";
    public override string Rateus => "Valóranos";
    public override string MusicandSoundEffecT => "Sonido y anuncios";
    public override string GraphicQuality => "Calidad gráfica";
    public override string CloudSaveLoad => "Guardado en la nube";
    public override string usernametext => "Usuario";
    public override string Pincodetext => "Código PIN";
    /// <summary>
    /// Quoted in capitals as «GUARDAR» by infoCloudSaveSubtitle. Loadtext is quoted as «DESCARGAR»
    /// by infoCloudLoadSubtitle. Renaming a button without its instruction would send the player
    /// looking for a label that does not exist.
    /// </summary>
    public override string Savetext => "Guardar";
    public override string Loadtext => "Descargar";
    /// <summary>
    /// Covers a wrong name and a wrong PIN alike, since it asks only for the data to be checked.
    /// </summary>
    public override string BirHataOldu => "Revisa los datos.";
    public override string LanguageSupport => "Idiomas y ayuda";
    public override string Supportext => "Ayuda";
    public override string NotificationText => "Avisos de ganancias sin conexión";
    public override string Digerleri => "Otros";
    public override string Credits => "Créditos";
    /// <summary>
    /// The colon at the end leads into a list of what the game was made with, so the text should be
    /// placed directly above that list.
    /// </summary>
    public override string CreditsText => "Cada modelo, imagen, melodía y sonido de Corvana se hizo para el juego, en código. Está hecho con:";
    /// <summary>
    /// BAJA, MEDIA and ALTA are feminine because they agree with «calidad» in GraphicQuality. A
    /// masculine heading such as «nivel» would need BAJO, MEDIO and ALTO.
    /// </summary>
    public override string low => "BAJA";
    public override string mid => "MEDIA";
    public override string high => "ALTA";
    public override string temalar => "Temas";

    public override string RateusTitle => "¡AYÚDANOS!";
    public override string RateUsSubtitle => "¡Nos caes genial y esperamos que sea mutuo! ¡Cuéntanos qué te parece el juego!";
    public override string RateusBtnText => "ACEPTAR";

    /// <summary>
    /// Presents the figure as an average and an estimate, which covers the difference between it
    /// and the money really earned in any one minute.
    /// </summary>
    public override string Secondlyinfobox => "Muestra lo que ganas de media por minuto. Es solo una estimación.";
    public override string infoboxeklendi => "ganados";
    public override string infoboxbogulan => "Por desgracia, alguien se ha ahogado";
    /// <summary>
    /// An adverbial phrase, so it does not change with the amount: it can follow 1 or 50 without
    /// any change of ending.
    /// </summary>
    public override string infoboxcrystal => "al bolsillo";
    public override string infoboxhizmet => "+1 punto de servicio";
    public override string infoboxunlu => "Ha llegado una celebridad a la playa";

    public override string instaTitle => "SÍGUENOS";
    /// <summary>
    /// Starts with «Y» because it continues instaTitle, so the two belong together in that order.
    /// The 50 is written out and has to be updated by hand if the reward changes.
    /// </summary>
    public override string instaSubtitle => "Y gana 50 cristales";
    public override string instaFollow => "Instagram";

    public override string infoCloudtitle => "GUARDADO EN LA NUBE";
    /// <summary>
    /// Uses the same verb for fetching a save as the Loadtext button, «descargar», so the player
    /// can connect the promise here with the button to press.
    /// </summary>
    public override string infoCloudSubtitle =>
        "Guarda tu progreso en la nube y descárgalo cuando quieras, en este dispositivo o en otro.";
    public override string infoCloudSavetitle => "GUARDA TU PROGRESO";
    /// <summary>
    /// Describes creating an account and saving as one step: a new name and PIN, then the button.
    /// The sentence gives no PIN length, so the input field has to make any limit clear itself.
    /// </summary>
    public override string infoCloudSaveSubtitle => "Escribe un nombre y un código PIN para crear una cuenta y pulsa «GUARDAR».";
    public override string infoCloudLoadtitle => "DESCARGA TU PROGRESO";
    public override string infoCloudLoadSubtitle =>
        "Para recuperar tu progreso, escribe tu usuario y tu código PIN y pulsa «DESCARGAR».";

    public override string CloudKeptHere => "Tu copia se guarda en este ordenador.";
    /// <summary>
    /// Ends in an open preposition, so it is incomplete until a place is added after it. No space
    /// is included, and joining a name directly would stick it to «en». CloudKeptHere is the
    /// complete sentence for a copy kept on the computer.
    /// </summary>
    public override string CloudKeptOn => "Tu copia se guarda en";
    public override string CloudSaved => "Guardado";
    public override string NoConnection => "Sin conexión con el servidor.";

    public override string loadingtext => "Cargando";
    public override string leaderboardname => "ELIGE UN NOMBRE";
    public override string namebutondone => "CREAR";
    /// <summary>
    /// Has to be read before the player presses namebutondone, because it says the chosen name
    /// cannot be changed later.
    /// </summary>
    public override string youcantchange => "No podrás cambiar el nombre más adelante.";
    public override string leaderboardtitle => "CLASIFICACIÓN";
    public override string reputationtitle => "Reputación";
    /// <summary>
    /// Describes a multiplication followed by an addition: by this wording, a purchase of 20 at
    /// quality 2 raises reputation by 40, and the same purchase at quality 5 raises it by 100. The
    /// first piece ends in a space so that «la» and «calidad» stay separate words.
    /// </summary>
    public override string reputationsubtitle =>
        "Cada compra de tus clientes se multiplica por la calidad de la playa y se suma a tu reputación. Cuanto mayor sea la " +
        "calidad, más rápido crecerá tu reputación.";

    /// <summary>
    /// Masculine singular, matching JEFE in the boss text and the greeting in offlinetitle. A
    /// change in how the player is addressed would have to reach all three and the guide texts.
    /// </summary>
    public override string welcome => "BIENVENIDO";
    public override string boss => "JEFE";
    public override string kapatma => "¡No cierres el juego durante la instalación!";
    /// <summary>
    /// The loading messages open with a gerund and have no subject, so each describes work in
    /// progress by itself. They can be shown in another order without contradicting one another.
    /// </summary>
    public override string yukleniyor1 => "Preparando la nueva playa.";
    public override string yukleniyor2 => "Cargando los puntos de reputación.";
    public override string yukleniyor3 => "Comprobando la temperatura del mar.";
    public override string yukleniyor4 => "Cargando las mejoras permanentes.";
    public override string yukleniyor5 => "Revisando los pergaminos.";
    public override string yukleniyor6 => "Cortando la cinta.";

    public override string merkeztitle => "MEJORAS DE LA PLAYA";
    public override string merkezbuildings => "EDIFICIOS";
    public override string merkezupgrades => "MEJORAR";
    public override string merkezstatistics => "ESTADÍSTICAS";
    /// <summary>
    /// Explains two effects of a new venue, better quality and more income, and then names the
    /// place where room is made for it. The mention of the upgrades panel ties the text to where
    /// that control is found.
    /// </summary>
    public override string merkezbuildingssub =>
        "Abre nuevos negocios en la playa para aumentar su calidad y tus ingresos. Puedes ampliar la playa desde el panel de " +
        "mejoras.";
    public override string merkezupgradessub =>
        "El panel principal de mejoras. Desde aquí puedes ampliar la playa, añadir tumbonas y abrir paso a muchas otras mejoras.";
    /// <summary>
    /// Repeats the link between quality and reputation given in reputationsubtitle, so a change to
    /// that rule affects both. The string ends in a space, which counts in its length and in
    /// comparisons.
    /// </summary>
    public override string merkezstatisticssub =>
        "Sigue las estadísticas y cambia el destino de tu playa. Recuerda: cuanto mayor sea su calidad, más reputación ganarás. ";

    /// <summary>
    /// From this label to hizmetedilmis the strings end in a colon without a space. Values are
    /// expected to be set beside them, and code that concatenates instead has to insert the gap
    /// itself.
    /// </summary>
    public override string sahilkapasite => "Aforo de la playa:";
    public override string sahilaktifinsan => "Personas en la playa:";
    public override string sahilgirisucreti => "Precio de la entrada:";
    public override string sahipolunanisletmesayisi => "Negocios en propiedad:";
    public override string encokkazandiran => "Negocio más rentable:";
    public override string sahilkalite => "Calidad de la playa:";
    public override string sezlongfiyati => "Precio de la tumbona:";
    public override string simdiyekadargiren => "Entradas vendidas:";
    public override string bogulanlar => "Personas ahogadas:";
    public override string kazanilantoplampara => "Total ganado:";
    public override string markadegeri => "Valor de la marca:";
    public override string sayginlik => "Reputación:";
    public override string hizmetedilmis => "Clientes atendidos:";

    /// <summary>
    /// Used for a venue the player owns. satinalmakicingenislet covers one that needs a larger
    /// beach and satinalmayauygun one that can be bought now, so the venue's state should decide
    /// which single text appears.
    /// </summary>
    public override string satinalinmis => "El negocio está abierto y va viento en popa. Puedes mejorarlo.";
    public override string satinalmakicingenislet => "Amplía la playa desde el panel de mejoras para comprar este negocio.";
    public override string satinalmayauygun => "Cumples los requisitos para comprar este negocio.";
    /// <summary>
    /// The pronoun «lo» refers to the lifeguard without naming him. The sentence is clear only next
    /// to the Cankurtaran title and would be puzzling on its own.
    /// </summary>
    public override string Cankurtaransub => "Cuando lo contrates, podrás entrenarlo desde el panel de mejoras.";
    public override string Cankurtaran => "SOCORRISTA";

    /// <summary>
    /// Venue names are stored in capitals with their accents, as in TOBOGÁN and VÓLEY. An accent
    /// belongs to the spelling in capitals too, so it should be kept when a name is edited.
    /// </summary>
    public override string Kaydirak1 => "TOBOGÁN ROJO";
    public override string Wcler => "VESTUARIOS";
    public override string iskele => "MUELLE LARGO";
    public override string trambolin => "CAMA ELÁSTICA";
    public override string cafe1 => "CAFÉ LA CARACOLA";
    public override string denizurunleri => "MERCADO PLAYERO";
    public override string dondurma3 => "HELADOS ROMA";
    public override string muzjetski => "BANANA ACUÁTICA";
    public override string dondurma1 => "HELADOS ECOLÓGICOS";
    public override string giftshop1 => "TIENDA DE REGALOS";
    public override string giftshop2 => "REGALOS LA ARENA";
    public override string dondurma2 => "YOGUR HELADO";
    public override string cafe2 => "CAFÉ BRISA MARINA";
    public override string cafe3 => "CAFÉ EL GRANO";
    public override string otel1 => "HOTEL EL DESCANSO";
    public override string otel2 => "HOTEL EL NIDO";
    public override string kaydirak2 => "TOBOGÁN LOCO";
    public override string kaydirak3 => "TOBOGÁN GIGANTE";
    public override string kano => "CANOAS";
    public override string voleybol => "VÓLEY PLAYA";
    public override string atlikarinca => "CARRUSEL";
    public override string jakuzi => "JACUZZI";

    public override string sezlongtitle => "AÑADIR TUMBONA";
    /// <summary>
    /// Shares its word with permanentreklamttitle. This one is an ordinary upgrade, which a move to
    /// another beach wipes out, so the surrounding heading has to show which is meant.
    /// </summary>
    public override string reklamtitle => "PUBLICIDAD";
    public override string bolgegenislettitle => "AMPLIAR LA PLAYA";
    public override string cankurtaranhiztitle => "CURSO DE SOCORRISMO";
    /// <summary>
    /// Space is the condition for more loungers: when the beach is too small, it has to be enlarged
    /// first through the upgrade described in bolgegenisletsubtitle.
    /// </summary>
    public override string sezlongsubtitle => "Para añadir tumbonas, tu playa debe ser lo bastante grande.";
    public override string reklamsubtitle => "Haz que llegue más gente a tu playa.";
    public override string bolgegenisletsubtitle => "Amplía tu playa para añadir nuevos edificios y tumbonas.";
    public override string cankurtaransubtitle => "Un socorrista bien entrenado llega antes al rescate.";

    /// <summary>
    /// Joins the two upgrades that upgisletmebilet and upgisletmehiz name one by one. It speaks of
    /// a venue's own ticket, not of the beach entrance labelled by sahilgirisucreti.
    /// </summary>
    public override string upgisletmesubtitle => "Sube el precio de la entrada y acelera el servicio del negocio.";
    public override string nextmilestone => "Próxima meta";
    /// <summary>
    /// Identical to permanenthiztitle, letter for letter. The text alone therefore cannot serve as
    /// a key for telling the venue's upgrade from the permanent one.
    /// </summary>
    public override string upgisletmehiz => "RAPIDEZ DEL SERVICIO";
    public override string upgisletmebilet => "PRECIO DE ENTRADA";
    /// <summary>
    /// Gives the reason to pay for a manager: the money is then collected without the player. Until
    /// then collecting is manual, as guide7 and guide8 explain.
    /// </summary>
    public override string upgmanagerhire => "Contrata a un gerente para recoger el dinero automáticamente.";
    public override string upgmanagerhiremini => "CONTRATAR GERENTE";

    public override string spintitle => "RULETA DE LA SUERTE";
    public override string spinreklamizle => "VER ANUNCIO";
    public override string spindondur => "¡GIRA YA!";
    /// <summary>
    /// Lower case because a number comes first: 20 gives «20 cristales para ti». The noun is
    /// plural, the form Spanish uses from 2 upwards.
    /// </summary>
    public override string kristalkazandiniz => "cristales para ti";
    /// <summary>
    /// Completes a number, so 10 reads «10 minutos de ganancias x2». The multiplier is part of the
    /// text, and a different boost would need the string edited. hiz2x has the same structure for
    /// speed.
    /// </summary>
    public override string kazanc2x => "minutos de ganancias x2";
    public override string hiz2x => "minutos de velocidad x2";
    public override string cokmiktardapara => "LOTS OF MONEY!!";

    public override string permanenttitle => "MEJORAS PERMANENTES";
    /// <summary>
    /// States that the effect is a percentage and is kept after a move. gecissubtitle excludes
    /// these upgrades from what is lost, and the two statements have to remain consistent.
    /// </summary>
    public override string permanentsubtitle =>
        "Estas mejoras son permanentes y se aplican en porcentaje. Cuando te mudes a la siguiente playa, las conservarás con " +
        "el mismo efecto.";
    public override string permanenthiztitle => "RAPIDEZ DEL SERVICIO";
    public override string permanenthizsubtitle => "Acelera para siempre el servicio en tus negocios.";
    public override string permanentbilettitle => "INGRESOS DE LA PLAYA";
    public override string permanentbiletsubtitle => "Aumenta para siempre todos los ingresos de la playa.";
    public override string permanentreptitle => "REPUTACIÓN";
    public override string permanentrepsubtitle => "Aumenta para siempre los puntos de reputación que ganas.";
    public override string permanentreklamttitle => "PUBLICIDAD";
    public override string permanentreklamsubtitle => "Aumenta para siempre el número de clientes que llegan a la playa.";
    public override string permanentinsanhiztitle => "CLIENTES MÁS RÁPIDOS";
    public override string permanentinsanhizsubtitle => "Aumenta para siempre la velocidad de los clientes en la playa.";

    public override string arastirmatitle => "CENTRO DE INVESTIGACIÓN";
    public override string arastirmasubtitle => "Dirige el submarino de investigación y haz descubrimientos.";
    public override string arastirma_research => "EXPEDICIÓN";
    public override string arastirma_collections => "PERGAMINOS";
    public override string arastirma_tamamlanan => "BOTÍN";
    /// <summary>
    /// A scroll is complete at 4 fragments, and three of them give no benefit by this description.
    /// tamamlanansubtitle and tumparcalartam carry the same figure and need the same edit if it
    /// changes.
    /// </summary>
    public override string resarchsubtitle =>
        "En las expediciones puedes encontrar pergaminos. Reúne los 4 fragmentos de uno y tu playa obtendrá una nueva " +
        "ventaja. Además, cada expedición te da cristales y dinero.";
    public override string collectionssubtitle => "Aquí puedes ver los fragmentos de pergamino que tienes y los que te faltan.";
    public override string tamamlanansubtitle => "Los pergaminos que has completado al reunir sus 4 fragmentos.";
    public override string arastirmayacik => "EXPLORAR";
    public override string ortalamaarastirma => "Duración media de la expedición";
    /// <summary>
    /// The abbreviation is the same in singular and plural, so 1 and 30 can both precede it. The
    /// space between is left to the caller.
    /// </summary>
    public override string dakika => "min";
    public override string tumparcalartam => "¡4 FRAGMENTOS UNIDOS!";
    /// <summary>
    /// The four bonus texts begin with «de» and need a percentage in front, for example «+5% de
    /// rapidez del servicio». Without a figure they are unfinished phrases.
    /// </summary>
    public override string bolgehiziartti => "de rapidez del servicio";
    public override string musterihiziartti => "de velocidad de los clientes";
    /// <summary>
    /// The last letter of the name is the dotless ı, U+0131. C# treats it as different from i, so
    /// an override typed with the ordinary letter would not match the member it should override.
    /// </summary>
    public override string kazancarttı => "de ingresos";
    public override string managerhizlandi => "de velocidad de los gerentes";
    /// <summary>
    /// Set in parentheses so that it can follow a scroll's name as a remark, without an article or
    /// agreement between the two.
    /// </summary>
    public override string parsomen => "(pergamino)";
    public override string arastirmatamamlandi => "Expedición completada";

    public override string gecistitle => "NUEVAS PLAYAS";
    /// <summary>
    /// Lists the losses first, then the exception, then the gains. The exception matters most for
    /// safety of understanding: permanent upgrades stay, while money and the rest go.
    /// </summary>
    public override string gecissubtitle =>
        "Puedes mudarte a otra playa. Perderás todo el dinero y todas las mejoras, salvo las permanentes. A cambio, ganarás " +
        "más, descubrirás una nueva playa y tendrás edificios distintos.";
    public override string sonraki => "Siguiente";
    public override string sahili => "PLAYA";
    public override string gecissahilsubtitle => "Para mudarte, debes atender a cierto número de clientes.";
    public override string profit => "Aumento de ingresos";
    /// <summary>
    /// A plural phrase with the number kept outside it, so the same label serves for any target.
    /// gecissahilsubtitle explains the condition in a full sentence.
    /// </summary>
    public override string yenibirgolgebtn => "Clientes que debes atender para mudarte a una nueva playa";
    public override string yenibolumyok => "Habrá nuevas playas en próximas actualizaciones...";
    /// <summary>
    /// Beach names run from 1 to 11 without a gap. A zero-based beach index therefore maps to the
    /// name one higher, so index 0 belongs to BAHÍA SOLEADA and index 10 to RIVIERA DE CRISTAL.
    /// </summary>
    public override string sahilismi1 => "BAHÍA SOLEADA";
    public override string sahilismi2 => "CALA DE PALMERAS";
    public override string sahilismi3 => "COLINAS BLANCAS";
    public override string sahilismi4 => "OASIS DORADO";
    public override string sahilismi5 => "ARENAS DE LAVA";
    public override string sahilismi6 => "FIORDO DE PINOS";
    public override string sahilismi7 => "MUELLE DE NEÓN";
    public override string sahilismi8 => "LAGUNA ROSA";
    public override string sahilismi9 => "CAÑÓN ROJO";
    public override string sahilismi10 => "BAHÍA DE CEREZOS";
    public override string sahilismi11 => "RIVIERA DE CRISTAL";

    public override string rewardadstitle1 => "NUEVO INFLUENCER";
    public override string rewardadstitle2 => "BARCO LLENO DE CLIENTES";
    public override string rewardadstitle3 => "ACELERA AL PERSONAL";
    public override string rewardadssubtitle1 => "Mira un anuncio corto para invitar a un influencer y llevarte la recompensa.";
    /// <summary>
    /// Tells the player that these visitors are outside the limit shown by sahilkapasite, so a full
    /// beach is no reason to turn the boat down.
    /// </summary>
    public override string rewardadssubtitle2 =>
        "Mira un anuncio corto y llegará un barco lleno de clientes. Los turistas no cuentan para el aforo.";
    public override string rewardadssubtitle3 => "Duplica la velocidad de todos los empleados y del jefe, y cobra antes.";
    public override string maybelater => "Más tarde";
    public override string watchads => "Conseguir premio";
    public override string musteri => "Cliente";

    public override string offlinetitle => "¡BIENVENIDO, JEFE!";
    /// <summary>
    /// «Un tiempo» signals that offline income is limited and does not grow with the whole absence.
    /// hourlimit gives the limit itself.
    /// </summary>
    public override string offlinesubtitle => "Mientras no estabas, la playa siguió abierta un tiempo y generó ganancias.";
    public override string al2x => "COBRAR X2";
    public override string al3x => "COBRAR X3";
    public override string crystal20 => "20 cristales";
    /// <summary>
    /// Needs a number before it: 2 gives «2 HORAS COMO MÁXIMO». The plural noun fits 2 and above.
    /// </summary>
    public override string hourlimit => "HORAS COMO MÁXIMO";

    public override string asistan => "Asistente";
    /// <summary>
    /// Opens a speech in twelve parts that follows the tutorial. Each part assumes that the step
    /// before it has happened, so skipping or reordering them would make the assistant mention
    /// things the player has not seen.
    /// </summary>
    public override string guide1 =>
        "¡Por fin has llegado, jefe! Hay que cortar la cinta y poner en marcha la playa antes de que se ponga el sol. ¡Cuando " +
        "quieras!";
    public override string guide2 =>
        "¡Genial! Ya hemos abierto las puertas, pero no tenemos socorrista ni negocios que den dinero. De momento, solo " +
        "ganamos lo que cobramos por las entradas.";
    /// <summary>
    /// Speaks of money already in the player's hands and spends it on two things, the lifeguard and
    /// one venue. The tutorial has to leave enough for both, or the advice cannot be followed.
    /// </summary>
    public override string guide3 =>
        "¡Uf! Menos mal que has traído algo de dinero. Usémoslo para contratar a un socorrista y abrir un negocio. Hay que " +
        "dejarlo listo antes de que lleguen los clientes.";
    public override string guide4 =>
        "¡Qué alegría, ya tenemos nuestro primer negocio! Pronto se correrá la voz y empezará a llegar gente. Créeme: hasta " +
        "esta pequeña inversión nos dará buenos beneficios.";
    /// <summary>
    /// Says there is exactly one lounger. It has to be shown before more are bought, otherwise the
    /// remark contradicts what is on the beach.
    /// </summary>
    public override string guide5 =>
        "Por cierto, JEFE, veo que solo tenemos una tumbona. Compremos unas cuantas más y ampliemos la playa. Nuestros " +
        "clientes tienen que estar a gusto.";
    /// <summary>
    /// Assumes the first venue was a slide, which the earlier lines do not say. Opening a different
    /// venue in the tutorial would require a new noun here.
    /// </summary>
    public override string guide6 => "Ahora todo tiene buena pinta, pero ¿y si mejoramos el tobogán para ganar mucho más con él?";
    public override string guide7 =>
        "¡Estupendo! Jefe, por ahora aquí solo trabajamos tú y yo. Hasta que contratemos a un gerente, ¿podrías recoger tú el " +
        "dinero mientras yo me ocupo de las estadísticas?";
    /// <summary>
    /// Follows from guide7, where the player takes over collecting the money. It makes that duty
    /// temporary, since one manager per venue ends it.
    /// </summary>
    public override string guide8 =>
        "¡Perfecto! Mientras no tengas gerentes, no olvides recoger el dinero cuando se acumule. En cuanto tengamos " +
        "suficiente, podrás contratar a uno en cada negocio para que lo recoja por ti.";
    public override string guide9 =>
        "Creo que, para empezar, ya hemos hecho bastante. En la página de estadísticas tienes un análisis detallado de la " +
        "playa. Te ayudará a decidir bien nuestros próximos pasos...";
    /// <summary>
    /// Introduces the submarine and the scrolls, which guide11 then takes as known. The two should
    /// therefore appear in this order.
    /// </summary>
    public override string guide10 =>
        "Seguro que sabrás hacer crecer nuestra playa. Por cierto, te he preparado un submarino de investigación. Dicen que " +
        "estas aguas esconden unos pergaminos preciosos.";
    public override string guide11 =>
        "El submarino ya está en camino. Cuando llegue, no olvides enviarlo de expedición. Los pergaminos que reunamos darán " +
        "grandes ventajas a nuestra playa.";
    public override string guide12 =>
        "Jefe, no te entretengo más, que sé que tienes mucho que hacer. Cuídate, y si surge algún problema, andaré por aquí. " +
        "¡Hasta pronto!";

    public override string closetitle => "SALIR DEL JUEGO";
    public override string closesubtitle => "¿Seguro que quieres salir del juego?";
    /// <summary>
    /// The accent carries meaning: «sí» is yes, while «si» means if. It must survive any change of
    /// case or font.
    /// </summary>
    public override string yes => "SÍ";
    public override string no => "NO";

    public override string halloweenhomebacktitle => "¡VUELVE A TU PLAYA!";
    /// <summary>
    /// The question is about leaving, so a yes takes the player home. The added promise of a return
    /// makes clear that the choice is not final.
    /// </summary>
    public override string halloweenhomebacksubtitle =>
        "¿Quieres salir del evento de Halloween? Irás a tu playa, y podrás volver aquí cuando quieras.";
    public override string halloweenetkinlikgittitle => "¡VE AL EVENTO!";
    public override string halloweenetkinlikgitsubtitle =>
        "¿Quieres jugar en la playa del evento de Halloween? Si completas el nivel, ganarás 1000 cristales. Podrás volver a " +
        "esta playa cuando quieras.";
    public override string halloweensenikutlarimtittle => "¡FELICIDADES!";
    /// <summary>
    /// Reports the goal of 8000 guests, which the invitation does not mention, and the 1000
    /// crystals, which it does. The reward therefore has to be updated in both Halloween texts.
    /// </summary>
    public override string halloweensenikutlarimsubtittle =>
        "Has atendido a 8000 personas en el evento de Halloween. Has completado el nivel y ganado 1000 cristales para usar en " +
        "tus playas. Ahora volverás a la tuya.";

    public override string noelhomebacktitle => "¡VUELVE A TU PLAYA!";
    public override string noelhomebacksubtitle =>
        "¿Quieres salir del evento de Año Nuevo? Irás a tu playa, y podrás volver aquí cuando quieras.";
    public override string noeletkinlikgittitle => "¡VE AL EVENTO!";
    public override string noeletkinlikgitsubtitle =>
        "¿Quieres jugar en la playa del evento de Año Nuevo? Si completas el nivel, ganarás 1,000 cristales. Podrás volver a " +
        "esta playa cuando quieras.";
    public override string noelsenikutlarimtittle => "¡FELICIDADES!";
    public override string noelsenikutlarimsubtittle =>
        "Has atendido a 8.000 personas en el evento de Año Nuevo, así que has completado el nivel y ganado 1,000 cristales " +
        "para usar en tus playas. Ahora volverás a la tuya.";

    public override string X2title => "DUPLICA TUS GANANCIAS";
    public override string X2subtitle => "Mira un anuncio y un gerente aumentará tus ganancias por tiempo limitado.";
    /// <summary>
    /// The 10 is part of the label, so the button's wording does not follow the time really added.
    /// A change to that time has to be made here as well.
    /// </summary>
    public override string X2add10min => "AÑADIR 10 MINUTOS";

    public override string Exchangetitle => "CANJE DE CRISTALES";
    public override string Exchangesubtitle => "Canjea tus cristales con un clic y cobra ya el dinero que ganarías más adelante.";
    /// <summary>
    /// Pairs with exchange2title: the two offers differ only in the stretch of income they pay at
    /// once, 15 minutes against 2 hours. Both lengths are fixed in the text.
    /// </summary>
    public override string exchange1title => "¡15 MINUTOS DE INGRESOS!";
    public override string exchange2title => "¡2 HORAS DE INGRESOS!";
    public override string buycristaltitle => "COMPRA CRISTALES";
    public override string buycristalsubtitle => "Compra cristales para llevar tus ingresos al máximo.";
    public override string buycristalbtntext => "COMPRAR CRISTALES";

    /// <summary>
    /// A bare noun with a capital, complete as a heading. kazanc2x and kazancarttı say similar
    /// things but are fragments and cannot take its place.
    /// </summary>
    public override string profitduz => "Ingresos";
    public override string speedduz => "Velocidad";
    /// <summary>
    /// Plural because it names a kind of venue: three slides have names of their own above.
    /// otel_kart does the same for the two hotels.
    /// </summary>
    public override string kaydirak_kart => "Toboganes";
    public override string giftshop_kart => "Gift Shop";
    public override string otel_kart => "Hoteles";
    public override string jetski_kart => "Jetski";
    public override string wc_kart => "WC";
    public override string cafe_kart => "Cafe Shop";
    public override string trambolin_kart => "Cama elástica";
    public override string iskele_kart => "Dock";
    public override string atlikarinca_kart => "Carrusel";
    public override string jakuzi_kart => "Jacuzzi";
    public override string duck_kart => "Duck";
    public override string dondurma_kart => "Ice Cream";
    public override string voleybol_kart => "Voleibol";
    public override string calisanhiz_kart => "Empleados";
    public override string kristal_kart => "Crystal Sea";
    public override string sezlong_kart => "Tumbonas";
    public override string veding_kart => "Automat";
    public override string baloncu_kart => "Globos";
    public override string kartlartitle => "MIS CARTAS";
    public override string magazatitle => "TIENDA";
    /// <summary>
    /// Explains why the shop offers no chests. The ways to get cards that remain are listed in
    /// kartlarsubtitle.
    /// </summary>
    public override string magazabos => "Aquí ya no se venden cofres.";
    public override string standartkasatitle => "COFRE";
    public override string goldenkasatitle => "COFRE DORADO";
    /// <summary>
    /// The free card comes once every 5 hours, while adverts and crystals give further ones in
    /// between. The interval is only text here and has to match the real waiting time.
    /// </summary>
    public override string kartlarsubtitle =>
        "Las cartas mejoran lo que ya tienes. Puedes llevarte una gratis cada 5 horas, y conseguir más viendo anuncios o a " +
        "cambio de cristales.";

    /// <summary>
    /// Names the obstacle, not the missing amount, so it can be shown for any purchase in money
    /// without being given a figure.
    /// </summary>
    public override string yeterliparayok => "¡No tienes suficiente dinero!";
    public override string biriboguluyor => "¡Alguien se está ahogando! ¡Socorro!";
}
