namespace Sondral.Client;

/// <summary>The texts that are needed before the design data has arrived, by key and language code.</summary>
internal static class BuiltInTexts
{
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
                "<b>Nothing leaves this computer.</b> Sondral runs its own server here and talks to no other, "
                + "unless you point it at one yourself.\n\n"
                + "Your data folder holds your saved game, your settings, a random number that tells your save from "
                + "others, and a short log of what happened in play.\n\n"
                + "There are no accounts and no advertisers. Delete the folder, and all of it is gone.",
        },
        ["privacy_policy_close"] = new() { ["en"] = "Close", ["es"] = "Cerrar" },
    };
}
