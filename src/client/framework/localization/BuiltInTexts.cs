/*
 * Holds fixed translations for the connection, server and disk errors, the exit button and the
 * privacy screens, which may have to be shown while no downloaded or loaded text is at hand. It is
 * plain data with no lookup of its own: a reader picks the text key first and the language code
 * second, and must cope with a language that is absent. Each key has an English entry, which makes
 * "en" the one code that can be relied on for a fallback.
 */
namespace Sondral.Client;

/// <summary>The texts that are needed before the design data has arrived, by key and language code.</summary>
internal static class BuiltInTexts
{
    /// <summary>
    /// Coverage differs by key: the error, retry and exit texts have only en, es and hi, while the
    /// privacy and accept texts have sixteen languages. Asking for "de" under "user_exit" therefore
    /// finds nothing. Keys and codes match by exact case and spelling, including "conection", so a
    /// respelled key is no longer found by its callers. A key written twice here would silently
    /// replace the first. privacy_policy_detail quotes the label of common_accept in capitals, so
    /// change both together in each language. privacy_policy_text holds bold tags and blank lines,
    /// so its label must render rich text.
    /// </summary>
    public static readonly Dictionary<string, Dictionary<string, string>> ByKey = new()
    {
        ["internet_conection_text"] = new()
        {
            ["en"] = "No Internet connection. Make sure that Wi-Fi or mobile data are enabled to continue.",
            ["es"] =
                "Sin conexión a Internet. Asegúrate de que Wi-Fi o datos móviles estén habilitados para "
                + "continuar.",
            ["hi"] = "कोई इंटरनेट कनेक्शन नहीं। सुनिश्चित करें कि वाई-फाई या मोबाइल डेटा जारी रखने के लिए सक्षम हैं।",
        },
        ["error_server_msg"] = new()
        {
            ["en"] = "There has been an issue with the server conection. Please try again later.",
            ["es"] =
                "Se ha producido un error al intentar conectar con el servidor. Por favor vuelva a intentarlo más"
                + " tarde.",
            ["hi"] = "सर्वर कनेक्शन में दिक्कत आ रही है। बाद में पुन: प्रयास करें।",
        },
        ["error_disk_full_msg"] = new()
        {
            ["en"] = "The disk that holds your saved game is full. Make room on it, then start the game again.",
            ["es"] =
                "El disco donde se guarda tu partida está lleno. Libera espacio en él y vuelve a iniciar el"
                + " juego.",
            ["hi"] = "जिस डिस्क पर आपका सहेजा गया खेल है, वह भर गई है। उस पर जगह बनाएँ, फिर खेल दोबारा शुरू करें।",
        },
        ["error_server_title"] = new()
        {
            ["en"] = "Oops!",
            ["es"] = "Ups!",
            ["hi"] = "उफ़!",
        },
        ["internet_conection_retry"] = new()
        {
            ["en"] = "Retry",
            ["es"] = "Reintentar",
            ["hi"] = "पुन: प्रयास करें",
        },
        ["user_exit"] = new()
        {
            ["en"] = "Exit game",
            ["es"] = "Cerrar juego",
            ["hi"] = "खेल से बहार निकले",
        },
        ["user_privacy_read"] = new()
        {
            ["en"] = "Privacy policy",
            ["es"] = "Politica de privacidad",
            ["ja"] = "プライバシーポリシー",
            ["ko"] = "프라이버시 정책",
            ["it"] = "Informativa sulla privacy",
            ["de"] = "Datenschutzerklärung",
            ["hi"] = "गोपनीयता नीति",
            ["tr"] = "Gizlilik politikası",
            ["vi"] = "Chính sách quyền riêng tư",
            ["th"] = "นโยบายความเป็นส่วนตัว",
            ["fr"] = "Politique de confidentialité",
            ["ru"] = "Политика конфиденциальности",
            ["da"] = "Privatlivspolitik",
            ["sv"] = "Integritetspolicy",
            ["pt"] = "Política de privacidade",
            ["no"] = "Personvernerklæring",
        },
        ["common_accept"] = new()
        {
            ["en"] = "Accept",
            ["es"] = "Aceptar",
            ["ja"] = "承諾",
            ["ko"] = "수락",
            ["it"] = "Accetta",
            ["de"] = "Annehmen",
            ["hi"] = "स्वीकार",
            ["tr"] = "Kabul Et",
            ["vi"] = "Chấp nhận",
            ["th"] = "ยอมรับ",
            ["fr"] = "Accepter",
            ["ru"] = "Принять",
            ["da"] = "Accepter",
            ["sv"] = "Acceptera",
            ["pt"] = "Aceitar",
            ["no"] = "Godta",
        },
        ["privacy_policy_detail"] = new()
        {
            ["en"] =
                "By selecting ACCEPT you confirm that you have read the privacy policy and agree to it. You can "
                + "revoke your consent later in the options menu.",
            ["es"] =
                "Al seleccionar ACEPTAR usted confirma haber leído la política de privacidad y acordar con ella. "
                + "Puede revocar su consentimiento más adelante en el menú de opciones.",
            ["ja"] =
                "[承諾] を選択すると、プライバシー ポリシーを読み、同意したものとみなします。 この選択は、後からいつでもオプション メニューで同意を取り消すことができます。",
            ["ko"] =
                "수락을 선택하면 프라이버시 정책을 읽었으며 이에 동의함을 확인하는 것입니다. 나중에 옵션 메뉴에서 동의를 철회할 수 있습니다.",
            ["it"] =
                "Selezionando ACCETTA confermi di aver letto l'informativa sulla privacy e di accettarla. Puoi "
                + "revocare il consenso in un secondo momento nel menu delle opzioni.",
            ["de"] =
                "Mit ANNEHMEN bestätigst du, dass du die Datenschutzerklärung gelesen hast und damit einverstanden"
                + " bist. Du kannst deine Zustimmung später im Optionsmenü widerrufen.",
            ["hi"] =
                "स्वीकार का चयन करके आप पुष्टि करते हैं कि आपने गोपनीयता नीति पढ़ ली है और इससे सहमत हैं। "
                + "आप बाद में विकल्प मेन्यू में अपनी सहमति को रद्द कर सकते हैं।",
            ["tr"] =
                "KABUL ET seçeneğini seçerek gizlilik politikası bölümünü okuyup kabul ettiğini onaylarsın. "
                + "İznini daha sonra seçenekler menüsünde geri çekebilirsin.",
            ["vi"] =
                "Bằng cách nhấn CHẤP NHẬN, bạn xác nhận đã đọc và đồng ý với chính sách quyền riêng tư. Bạn có "
                + "thể rút lại sự đồng ý của mình sau đó trong trình đơn tùy chọn.",
            ["th"] =
                "เมื่อเลือกยอมรับถือว่าท่านยืนยันและตกลงต่อนโยบายความเป็นส่วนตัว "
                + "ท่านสามารถเพิกถอนความยินยอมได้ภายหลังที่ตัวเลือกเมนู ",
            ["fr"] =
                "En cliquant sur ACCEPTER, vous confirmez que vous avez lu la politique de confidentialité et que"
                + " vous l'acceptez. Vous pouvez retirer votre consentement ultérieurement dans le menu « options "
                + "».",
            ["ru"] =
                "Нажимая «ПРИНЯТЬ», вы подтверждаете, что вы ознакомились с политикой конфиденциальности и "
                + "согласны с ее условиями. Ваше согласие можно будет отозвать позже в меню параметров.",
            ["da"] =
                "Ved at vælge ACCEPTER bekræfter du at have læst privatlivspolitik og er enig. Du kan opgive "
                + "bekræftelse senere i menuen.",
            ["sv"] =
                "Genom att välja ACCEPTERA bekräftar du att du har läst integritetspolicyn och godkänner den. Du "
                + "kan ta tillbaka ditt medgivande senare i menyn alternativ.",
            ["pt"] =
                "Ao selecionar ACEITAR, você confirma que leu a política de privacidade e concorda com ela. É "
                + "possível revogar seu consentimento no menu Opções.",
            ["no"] =
                "Ved å velge GODTA bekrefter du at du har lest og godtar personvernerklæringen. Du kan trekke "
                + "tilbake samtykket ditt senere i Alternativer-menyen.",
        },
        ["privacy_local_only"] = new()
        {
            ["en"] =
                "Nothing leaves this computer. Your game, its settings and a short log of play are kept in your "
                + "data folder, and nobody else sees them.",
            ["es"] =
                "Nada sale de este ordenador. Tu partida, sus ajustes y un breve registro de juego se guardan en "
                + "tu carpeta de datos, y nadie más los ve.",
            ["ja"] = "データがこのコンピューターの外に出ることはありません。すべてデータフォルダーに保存されます。",
            ["ko"] = "어떤 정보도 이 컴퓨터를 벗어나지 않습니다. 모든 것은 데이터 폴더에 보관됩니다.",
            ["it"] = "Nulla lascia questo computer. Tutto resta nella tua cartella dei dati.",
            ["de"] = "Nichts verlässt diesen Computer. Alles bleibt in deinem Datenordner.",
            ["hi"] = "कुछ भी इस कंप्यूटर से बाहर नहीं जाता। सब कुछ आपके डेटा फ़ोल्डर में रहता है।",
            ["tr"] = "Hiçbir şey bu bilgisayardan çıkmaz. Her şey veri klasöründe kalır.",
            ["vi"] = "Không có gì rời khỏi máy tính này. Mọi thứ nằm trong thư mục dữ liệu của bạn.",
            ["th"] = "ไม่มีข้อมูลใดออกจากคอมพิวเตอร์เครื่องนี้ ทุกอย่างอยู่ในโฟลเดอร์ข้อมูลของคุณ",
            ["fr"] = "Rien ne quitte cet ordinateur. Tout reste dans votre dossier de données.",
            ["ru"] = "Ничто не покидает этот компьютер. Всё остаётся в вашей папке данных.",
            ["da"] = "Intet forlader denne computer. Alt bliver i din datamappe.",
            ["sv"] = "Inget lämnar den här datorn. Allt stannar i din datamapp.",
            ["pt"] = "Nada sai deste computador. Tudo fica na sua pasta de dados.",
            ["no"] = "Ingenting forlater denne datamaskinen. Alt blir i datamappen din.",
        },
        ["privacy_policy_text"] = new()
        {
            ["en"] =
                "<b>Nothing leaves this computer.</b> Sondral runs its own server here and talks to no other, unless you point it at one yourself.\n\nYour data folder holds your saved game, your settings, a random number that tells your save from others, and a short log of what happened in play.\n\nThere are no accounts and no advertisers. Delete the folder, and all of it is gone.",
            ["es"] =
                "<b>Nada sale de este ordenador.</b> Sondral ejecuta aquí su propio servidor y no habla con ningún otro, salvo que tú mismo lo dirijas a uno.\n\nTu carpeta de datos guarda tu partida, tus ajustes, un número al azar que distingue tu partida de las demás y un breve registro de lo ocurrido en el juego.\n\nNo hay cuentas ni anunciantes. Borra la carpeta y todo desaparecerá.",
            ["ja"] =
                "<b>データがこのコンピューターの外に出ることはありません。</b>Sondralはこのコンピューター上で専用のサーバーを動かし、あなた自身が指定しない限り、ほかのサーバーとは通信しません。\n\nデータフォルダーには、セーブデータ、設定、あなたのセーブをほかと区別するための乱数、プレイ中の出来事の短い記録が保存されます。\n\nアカウントも広告主もありません。フォルダーを削除すれば、すべて消えます。",
            ["ko"] =
                "<b>어떤 정보도 이 컴퓨터를 벗어나지 않습니다.</b> Sondral은 이 컴퓨터에서 자체 서버를 실행하며, 직접 지정하지 않는 한 다른 서버와 통신하지 않습니다.\n\n데이터 폴더에는 저장된 게임, 설정, 다른 저장 파일과 구별하기 위한 임의의 숫자, 그리고 플레이 중 일어난 일의 짧은 기록이 보관됩니다.\n\n계정도 광고주도 없습니다. 폴더를 지우면 모두 사라집니다.",
            ["it"] =
                "<b>Nulla lascia questo computer.</b> Sondral esegue qui il proprio server e non parla con nessun altro, a meno che non sia tu a indicargliene uno.\n\nLa tua cartella dei dati contiene la partita salvata, le impostazioni, un numero casuale che distingue il tuo salvataggio dagli altri e un breve registro di quanto accaduto in gioco.\n\nNon ci sono account né inserzionisti. Elimina la cartella e sparirà tutto.",
            ["de"] =
                "<b>Nichts verlässt diesen Computer.</b> Sondral betreibt hier seinen eigenen Server und spricht mit keinem anderen, es sei denn, du richtest ihn selbst auf einen aus.\n\nDein Datenordner enthält deinen Spielstand, deine Einstellungen, eine Zufallszahl, die deinen Spielstand von anderen unterscheidet, und ein kurzes Protokoll des Spielverlaufs.\n\nEs gibt keine Konten und keine Werbepartner. Lösche den Ordner, und alles ist fort.",
            ["hi"] =
                "<b>कुछ भी इस कंप्यूटर से बाहर नहीं जाता।</b> Sondral यहीं अपना सर्वर चलाता है और किसी दूसरे सर्वर से बात नहीं करता, जब तक आप स्वयं उसे किसी की ओर न मोड़ें।\n\nआपके डेटा फ़ोल्डर में आपका सहेजा गया खेल, आपकी सेटिंग्स, आपके सेव को दूसरों से अलग पहचानने वाली एक यादृच्छिक संख्या और खेल में हुई बातों का एक छोटा लॉग रहता है।\n\nन कोई खाता है, न कोई विज्ञापनदाता। फ़ोल्डर मिटा दें, और सब कुछ चला जाएगा।",
            ["tr"] =
                "<b>Hiçbir şey bu bilgisayardan çıkmaz.</b> Sondral kendi sunucusunu burada çalıştırır ve sen kendin başka birini göstermedikçe hiçbir sunucuyla konuşmaz.\n\nVeri klasörün kayıtlı oyununu, ayarlarını, kaydını diğerlerinden ayıran rastgele bir sayıyı ve oyunda olanların kısa bir günlüğünü tutar.\n\nHesap da reklamcı da yoktur. Klasörü sil, hepsi gider.",
            ["vi"] =
                "<b>Không có gì rời khỏi máy tính này.</b> Sondral chạy máy chủ riêng ngay tại đây và không trò chuyện với máy chủ nào khác, trừ khi chính bạn chỉ định.\n\nThư mục dữ liệu của bạn chứa bản lưu trò chơi, các thiết lập, một số ngẫu nhiên để phân biệt bản lưu của bạn với người khác, và một nhật ký ngắn về những gì đã diễn ra khi chơi.\n\nKhông có tài khoản, không có nhà quảng cáo. Xóa thư mục là mọi thứ biến mất.",
            ["th"] =
                "<b>ไม่มีข้อมูลใดออกจากคอมพิวเตอร์เครื่องนี้</b> Sondral ใช้เซิร์ฟเวอร์ของตัวเองบนเครื่องนี้ และไม่ติดต่อเซิร์ฟเวอร์อื่น เว้นแต่คุณจะกำหนดเอง\n\nโฟลเดอร์ข้อมูลของคุณเก็บเกมที่บันทึกไว้ การตั้งค่า ตัวเลขสุ่มที่แยกเซฟของคุณออกจากของผู้อื่น และบันทึกสั้น ๆ ของสิ่งที่เกิดขึ้นระหว่างเล่น\n\nไม่มีบัญชีและไม่มีผู้ลงโฆษณา ลบโฟลเดอร์ทิ้ง ทุกอย่างก็หายไป",
            ["fr"] =
                "<b>Rien ne quitte cet ordinateur.</b> Sondral fait tourner son propre serveur ici et ne parle à aucun autre, sauf si vous l'y dirigez vous-même.\n\nVotre dossier de données contient votre partie, vos réglages, un nombre aléatoire qui distingue votre sauvegarde des autres et un court journal de ce qui s'est passé en jeu.\n\nIl n'y a ni comptes ni annonceurs. Supprimez le dossier, et tout disparaît.",
            ["ru"] =
                "<b>Ничто не покидает этот компьютер.</b> Sondral запускает здесь собственный сервер и не связывается ни с каким другим, если вы сами его не укажете.\n\nВ папке данных хранятся ваше сохранение, настройки, случайное число, отличающее ваше сохранение от чужих, и короткий журнал того, что происходило в игре.\n\nЗдесь нет ни учётных записей, ни рекламодателей. Удалите папку, и всё исчезнет.",
            ["da"] =
                "<b>Intet forlader denne computer.</b> Sondral kører sin egen server her og taler ikke med nogen anden, medmindre du selv peger den mod en.\n\nDin datamappe rummer dit gemte spil, dine indstillinger, et tilfældigt tal, der skelner dit spil fra andres, og en kort log over, hvad der skete i spillet.\n\nDer er ingen konti og ingen annoncører. Slet mappen, og det hele er væk.",
            ["sv"] =
                "<b>Inget lämnar den här datorn.</b> Sondral kör sin egen server här och talar inte med någon annan, om du inte själv pekar ut en.\n\nDin datamapp rymmer ditt sparade spel, dina inställningar, ett slumptal som skiljer ditt spel från andras och en kort logg över vad som hänt i spelet.\n\nDet finns inga konton och inga annonsörer. Radera mappen, så är allt borta.",
            ["pt"] =
                "<b>Nada sai deste computador.</b> O Sondral executa aqui seu próprio servidor e não fala com nenhum outro, a menos que você mesmo o aponte para um.\n\nSua pasta de dados guarda seu jogo salvo, suas configurações, um número aleatório que distingue seu jogo dos outros e um breve registro do que aconteceu na partida.\n\nNão há contas nem anunciantes. Apague a pasta, e tudo some.",
            ["no"] =
                "<b>Ingenting forlater denne datamaskinen.</b> Sondral kjører sin egen server her og snakker ikke med noen annen, med mindre du selv peker den mot en.\n\nDatamappen din rommer det lagrede spillet, innstillingene dine, et tilfeldig tall som skiller lagringen din fra andres, og en kort logg over hva som skjedde i spillet.\n\nDet finnes ingen kontoer og ingen annonsører. Slett mappen, så er alt borte.",
        },
        ["privacy_policy_close"] = new()
        {
            ["en"] = "Close",
            ["es"] = "Cerrar",
            ["ja"] = "閉じる",
            ["ko"] = "닫기",
            ["it"] = "Chiudi",
            ["de"] = "Schließen",
            ["hi"] = "बंद करें",
            ["tr"] = "Kapat",
            ["vi"] = "Đóng",
            ["th"] = "ปิด",
            ["fr"] = "Fermer",
            ["ru"] = "Закрыть",
            ["da"] = "Luk",
            ["sv"] = "Stäng",
            ["pt"] = "Fechar",
            ["no"] = "Lukk",
        },
    };
}
