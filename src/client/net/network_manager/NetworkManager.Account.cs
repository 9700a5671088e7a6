/*
 * Turns calls about sign-in, saved user data and the rating reward into requests, which Send takes
 * together with the caller's optional callback. Nothing here changes local state, so whatever an
 * answer should alter is left to that callback.
 */
namespace Sondral.Client;

// Requests about the player's account.
public sealed partial class NetworkManager
{
    /// <summary>
    /// A guest is a sign-in request with neither Google field filled in; GoogleSignIn sends the
    /// same type with both.
    /// </summary>
    public void GuestSignIn(Action<SignInResponse>? callBack = null) => Send(new SignInRequest(), callBack);

    public void GoogleSignIn(string googleId, string googleToken, Action<SignInResponse>? callBack = null) =>
        Send(new SignInRequest { GoogleId = googleId, GoogleToken = googleToken }, callBack);

    public void LogOut(Action<LogOutResponse>? callBack = null) => Send(new LogOutRequest(), callBack);

    public void ResetUserProgress(long userId, Action<ResetUserProgressResponse>? callBack = null) =>
        Send(new ResetUserProgressRequest { UserId = userId }, callBack);

    /// <summary>
    /// The checksum goes out as given, so the caller must compute it from the progress that it
    /// wants compared.
    /// </summary>
    public void CheckProgressIntegrity(string checksum, Action<CheckProgressIntegrityResponse>? callBack = null) =>
        Send(new CheckProgressIntegrityRequest { checksum = checksum }, callBack);

    /// <summary>
    /// A null googleId is allowed and is passed on as null, for a player without a Google account.
    /// </summary>
    public void SaveUserInfo(
        string guid,
        long userId,
        string? googleId,
        string appVersion,
        Action<UserInfoResponse>? callBack = null
    ) =>
        Send(
            new UserInfoRequest
            {
                UserId = userId,
                GoogleId = googleId,
                GUID = guid,
                ClientVersion = appVersion,
            },
            callBack
        );

    public void UpdateUser(string newName, int avatarId, Action<UpdateUserResponse>? callBack = null) =>
        Send(new UpdateUserRequest { NewName = newName, AvatarId = avatarId }, callBack);

    /// <summary>
    /// The platform is fixed to Android here, so a token from another platform would be labelled
    /// wrongly.
    /// </summary>
    public void UpdateFCMToken(string token, Action<UpdateFCMTokenResponse>? callBack = null) =>
        Send(new UpdateFCMTokenRequest { Token = token, PlatformType = PlatformType.ANDROID }, callBack);

    public void AcceptRateReward(Action<AcceptRateRewardResponse>? callBack = null) =>
        Send(new AcceptRateRewardRequest(), callBack);

    public void IgnoreRateReward(Action<IgnoreRateRewardResponse>? callBack = null) =>
        Send(new IgnoreRateRewardRequest(), callBack);
}
