/*
 * Registers the account services and maps the four account routes. Register and SignIn first check
 * the credentials' form, then have the password hashed or checked under a limit on concurrent
 * work, and answer with tokens from TokenIssuer. Refresh and SignOut need only a refresh token.
 */
using System.Net.Mail;
using Hatchvale.Protocol.Accounts;
using Hatchvale.Server.Storage;
using Microsoft.AspNetCore.DataProtection;
using Microsoft.AspNetCore.Identity;
using Microsoft.AspNetCore.Mvc;

namespace Hatchvale.Server.Accounts;

/// <summary>Creating an account, signing in and staying signed in.</summary>
public static class AccountEndpoints
{
    private const int LongestEmail = 254;
    private const int LargestRequest = 8 * 1024;

    /// <summary>
    /// A null record, e-mail or password fails the pattern. The last comparison turns away text
    /// that parses but holds more than the bare address, such as a display name in front of it.
    /// </summary>
    public static bool IsWellFormed(Credentials credentials) =>
        credentials is { Email.Length: <= LongestEmail, Password.Length: >= Credentials.ShortestPassword }
        && !credentials.Email.Any(char.IsControl)
        && MailAddress.TryCreate(credentials.Email, out var address)
        && address.Address == credentials.Email;

    internal static void AddAccounts(this IServiceCollection services)
    {
        // Bearer tokens are protected with these keys, so keeping them in the database lets issued
        // tokens outlive a restart.
        services.AddDataProtection().SetApplicationName("Hatchvale").PersistKeysToDbContext<Database>();
        services.AddAuthentication(IdentityConstants.BearerScheme).AddBearerToken(IdentityConstants.BearerScheme);
        services.AddAuthorization();
        services.AddIdentityCore<IdentityUser>(Configure).AddEntityFrameworkStores<Database>().AddSignInManager();
        // The turns and the password work are singletons because their queues must be shared by
        // all requests; a scoped one would limit nothing.
        services.AddScoped<TokenIssuer>().AddScoped<SignInChains>().AddScoped<OperatorAccount>().AddSingleton<SignInTurns>().AddSingleton(_ => new PasswordWork());
    }

    internal static void MapAccounts(this IEndpointRouteBuilder app)
    {
        // The empty prefix leaves the routes unchanged; the group only carries the size limit to
        // all four.
        var accounts = app.MapGroup("").WithMetadata(new RequestSizeLimitAttribute(LargestRequest));
        accounts.MapPost(Routes.Register, Register);
        accounts.MapPost(Routes.SignIn, SignIn);
        accounts.MapPost(Routes.Refresh, Refresh);
        accounts.MapPost(Routes.SignOut, SignOut);
    }

    private static void Configure(IdentityOptions options)
    {
        options.User.AllowedUserNameCharacters = "";

        // Wrong passwords are counted per source instead, by the sign-in turns.
        options.Lockout.AllowedForNewUsers = false;
        // Length is the only demand, and it uses the same constant as IsWellFormed, so the two
        // agree.
        options.Password = new PasswordOptions
        {
            RequiredLength = Credentials.ShortestPassword,
            RequireDigit = false,
            RequireLowercase = false,
            RequireUppercase = false,
            RequireNonAlphanumeric = false,
        };
    }

    private static async Task<IResult> Register(
        Credentials credentials, HttpContext context, UserManager<IdentityUser> users, OperatorAccount op, PasswordWork work, TokenIssuer tokens)
    {
        if (!IsWellFormed(credentials))
            return Results.BadRequest();
        // The operator's address is answered as if it were taken.
        if (op.HasAddress(credentials.Email))
            return Results.Conflict();

        // The id is 32 hexadecimal digits without dashes, so it fits RecordPath.IsId and cannot
        // equal OperatorAccount.Id. The e-mail doubles as the user name.
        var account = new IdentityUser(credentials.Email) { Id = Guid.NewGuid().ToString("N"), Email = credentials.Email };
        bool isMade;
        // The worker is held only while the account is made and given back before tokens are
        // issued. Registrations queue ahead of suspects.
        using (var worker = await work.Enter(isSuspect: false, context.RequestAborted))
        {
            if (worker is null)
                return PasswordWork.Busy;
            try
            {
                isMade = (await users.CreateAsync(account, credentials.Password)).Succeeded;
            }
            catch (DbUpdateException)
            {
                // Two registrations of one address crossed, and the unique index turned this one away.
                isMade = false;
            }
        }

        // Any failed creation ends as a conflict, not only a duplicate address.
        return isMade ? Results.Ok(await tokens.Issue(account)) : Results.Conflict();
    }

    private static async Task<IResult> SignIn(
        Credentials credentials, HttpContext context, SignInManager<IdentityUser> signIns, SignInTurns turns, OperatorAccount op, TokenIssuer tokens)
    {
        if (!IsWellFormed(credentials))
            return Results.BadRequest();

        // The operator's user name is its id, not its address, so the address has to be translated
        // before the lookup.
        var name = op.HasAddress(credentials.Email) ? OperatorAccount.Id : credentials.Email;
        var source = context.Connection.RemoteIpAddress;
        return await turns.Try(signIns, name, credentials.Password, source, async account => Results.Ok(await tokens.Issue(account)), context.RequestAborted);
    }

    /// <summary>
    /// A null from Renew becomes 401.
    /// </summary>
    private static async Task<IResult> Refresh(RefreshRequest request, TokenIssuer tokens) =>
        await tokens.Renew(request.RefreshToken) is { } renewed ? Results.Ok(renewed) : Results.Unauthorized();

    // The same answer whether or not the token was any good, since it tells nobody anything.
    private static async Task<IResult> SignOut(RefreshRequest request, TokenIssuer tokens)
    {
        await tokens.End(request.RefreshToken);
        return Results.NoContent();
    }
}
