/*
 * Works out the rights of a request by comparing its account id with the settings.
 */
using System.Security.Claims;

namespace Hatchvale.Server.Accounts;

/// <summary>Who a request comes from. The operator moderates too; the administrator only moderates.</summary>
public sealed record Caller(string? Id, bool IsOperator = false, bool IsModerator = false)
{
    public static readonly Caller Stranger = new(Id: null);

    public static Caller Of(string? id, ServerSettings settings)
    {
        // Comes first because a missing id could otherwise equal an unset AdminId and count as a
        // moderator.
        if (string.IsNullOrEmpty(id))
            return Stranger;
        // The id alone is not enough: an operator must also be configured.
        var isOperator = settings.HasOperator && id == OperatorAccount.Id;
        return new Caller(id, isOperator, isOperator || id == settings.AdminId);
    }

    internal static Caller Of(HttpContext request) =>
        Of(request.User.FindFirstValue(ClaimTypes.NameIdentifier), request.RequestServices.GetRequiredService<ServerSettings>());
}
