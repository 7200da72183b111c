/*
 * Carries a status and body that LocalHosts turns into an HTTP response; text goes out as UTF-8,
 * and the two error replies have empty bodies.
 */
using System.Net;
using System.Text;

namespace Kolvarine.Services;

/// <summary>What a local host answers.</summary>
public sealed record LocalReply(HttpStatusCode Status, byte[] Body)
{
    public static LocalReply NotFound => new(HttpStatusCode.NotFound, []);

    public static LocalReply BadRequest => new(HttpStatusCode.BadRequest, []);

    public static LocalReply Ok(byte[] body) => new(HttpStatusCode.OK, body);

    public static LocalReply Ok(string text) => Ok(Encoding.UTF8.GetBytes(text));
}
