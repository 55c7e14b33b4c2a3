/*
 * Leads an order through pretend pages by path alone, keeping no state between requests. A form
 * sent to SubmitPath is checked by IsSigned and answered with a redirect, either to the checkout
 * page, which links on to the paid page, or to the refusal. What the checkout shows travels in its
 * query string.
 */
using System.Net;
using Lorvane.Shell.Core;
using Microsoft.AspNetCore.Http;

namespace Lorvane.Tools.Serving;

/// <summary>Checks an order's signature and pretends to take the money. Each outcome has its own address.</summary>
internal sealed class PaymentGateway(string? key)
{
    public const string SubmitPath = "/pay/submit";

    private const string CheckoutPath = "/pay/checkout", RefusedPath = "/pay/refused", PaidPath = "/pay/paid";

    private const string Style = """
        body { margin: 0; height: 100vh; display: flex; flex-direction: column; align-items: center;
          justify-content: center; gap: 20px; background: linear-gradient(#2E2270, #15113A); color: #FFF3DC;
          font: 18px sans-serif; text-align: center }
        h1, p { margin: 0 32px } h1 { color: #FFD27A; font-size: 26px }
        big { font-size: 56px } small { color: #B9AEE6 }
        a { padding: 16px 48px; border-radius: 28px; background: linear-gradient(#FFE9A8, #F5A53C);
          color: #3A1A3C; font-weight: bold; text-decoration: none }
        """;

    /// <summary>
    /// Paths are matched whole and by exact case. The last arm sets the status while its finished
    /// task is being made, and writes no body.
    /// </summary>
    public Task Answer(HttpContext context) => context.Request.Path.Value switch
    {
        SubmitPath => Submit(context),
        CheckoutPath => Page(context, $"""
            <h1>{WebUtility.HtmlEncode(context.Request.Query["name"])}</h1>
            <big>{WebUtility.HtmlEncode(context.Request.Query["money"])}</big>
            <p style="color: #6CF0D8">The order's signature is valid.</p><a href="{PaidPath}">Pretend to pay</a>
            """),
        RefusedPath => Page(context, "<h1>Order refused</h1><p>Its signature does not match.</p>"),
        PaidPath => Page(context, "<h1>Thank you</h1><p>You can go back to the game.</p>"),
        _ => Task.FromResult(context.Response.StatusCode = StatusCodes.Status404NotFound),
    };

    private static Task Page(HttpContext context, string body)
    {
        context.Response.ContentType = "text/html; charset=utf-8";
        return context.Response.WriteAsync($"<!doctype html><title>Pretend gateway</title><style>{Style}</style>"
            + $"{body}<small>A pretend gateway. No money moves.</small>");
    }

    private async Task Submit(HttpContext context)
    {
        // ReadFormAsync throws on a body that is not a form, so such a request becomes an empty
        // order, which has no signature and is refused.
        IFormCollection order =
            context.Request.HasFormContentType ? await context.Request.ReadFormAsync() : FormCollection.Empty;
        // A 303 makes the browser fetch the next page with GET, so reloading it does not submit
        // the order again.
        context.Response.StatusCode = StatusCodes.Status303SeeOther;
        context.Response.Headers.Location = IsSigned(order)
            ? CheckoutPath + QueryString.Create(order.Where(field => field.Key is "name" or "money"))
            : RefusedPath;
    }

    private bool IsSigned(IFormCollection order)
    {
        // Ordinal order makes the signed text independent of the order in which the fields were
        // sent. With money=6, name=Gem and the key k, the text hashed is "money=6&name=Gemk", as
        // the key follows without a separator. Fields with empty values still take part.
        IEnumerable<string> signed = order.Keys.Except(["sign", "sign_type"]).Order(StringComparer.Ordinal)
            .Select(name => $"{name}={order[name]}");
        return key is not null && order["sign"] == EncryptUtils.Md5String(string.Join('&', signed) + key);
    }
}
