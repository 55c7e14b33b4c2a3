using Lorvane.Engine.Device;
using Lorvane.Engine.Maths;
using Lorvane.Engine.Scene;
using Lorvane.Engine.Web;
using Lorvane.Lua;
using Lorvane.Shell.Core;
using Lorvane.Shell.Platform;

namespace VantorEngine;

public sealed partial class HttpTool
{
    /// <summary>The gateway's submit page.</summary>
    public string? url = Application.Settings[UrlSetting];

    /// <summary>The merchant's id.</summary>
    public string smsname = "4876";

    /// <summary>The default type of payment, which only scripts read.</summary>
    public string mType = "wxpay";

    /// <summary>What order numbers begin with.</summary>
    public string mUid = "1000002";
    /// <summary>Where the gateway reports a payment; the setting "payNotifyUrl".</summary>
    public string? notifyUrl = Application.Settings["payNotifyUrl"];
    /// <summary>Where the gateway sends the player afterwards; the setting "payReturnUrl".</summary>
    public string? returnUrl = Application.Settings["payReturnUrl"];

    /// <summary>The product's name, as the gateway shows it.</summary>
    public string? account = Application.Settings["payProductName"];
    /// <summary>The amount of the order, as the gateway reads it.</summary>
    public string money = "0.01";
    /// <summary>What the gateway hands back with its report of the order.</summary>
    public string param = "1000002_1";

    /// <summary>The key that signs orders.</summary>
    public string? templateCode = Application.Settings[KeySetting];
    /// <summary>The game's number at the gateway.</summary>
    public string game_type = "1";

    private const string UrlSetting = "payUrl";
    private const string KeySetting = "payKey";

    private static readonly Vector2 PageMargin = new(50, 100);

    private WebView? mWebView;

    /// <summary>Opens the gateway's page with a signed order for Alipay.</summary>
    public void showWebViewALi() => showWebView("alipay");

    /// <summary>Opens the gateway's page with a signed order for WeChat Pay.</summary>
    public void showWebViewWX() => showWebView("wxpay");

    /// <summary>Opens the gateway's page with a signed order.</summary>
    public void showWebView(string type)
    {
        if (string.IsNullOrEmpty(templateCode) || string.IsNullOrEmpty(url))
        {
            string missing = string.IsNullOrEmpty(templateCode) ? KeySetting : UrlSetting;
            Logger.LogError($"The payment page cannot open: the setting '{missing}' is missing.");
            return;
        }

        var order = new FormFields
        {
            { "pid", smsname },
            { "type", type },
            { "out_trade_no", $"{mUid}_{GetUnixTimestamp()}_1" },
            { "notify_url", notifyUrl },
            { "return_url", returnUrl },
            { "name", account },
            { "money", money },
            { "param", param },
            { "game_type", game_type },
        };
        order.Add("sign", order.Sign(templateCode));
        order.Add("sign_type", "MD5");
        OpenWebView(url, order);
    }

    /// <summary>Opens the page that answers a POST of the table's pairs.</summary>
    public void HttpPostDicForWebView(string url, LuaTable table) => OpenWebView(url, FormFields.From(table));

    private void OpenWebView(string action, FormFields fields)
    {
        mWebView = SceneObject.GetOrAddComponent<WebView>();
        mWebView.IsFullScreen = false;
        mWebView.HasToolbar = true;
        mWebView.Frame = new Rect(PageMargin, Screen.Size - 2 * PageMargin);
        mWebView.ShouldClose = CloseWebView;
        mWebView.ClearCache();
        mWebView.ClearCookies();
        mWebView.Show();
        mWebView.LoadHtml(fields.ToPage(action), action);
    }

    private bool CloseWebView(WebView asking)
    {
        if (mWebView.IfAlive() is not { } view)
            return false;

        view.Hide();
        view.Destroy();
        mWebView = null;
        return true;
    }
}
