namespace Zelk.Client.Lobby;

/// <summary>Asks the server to delete the account, and forgets it only once the server has.</summary>
public sealed class DeleteAccountPopupController(
    PopupsManager popupsManager, UserService userService, NetworkService networkService, SocialService socialService)
    : AccountPopupController(popupsManager, userService, networkService, socialService)
{
    public void DeleteAccount() => Network.Post<DeleteAccountResponse>(
        RequestType.DeleteAccount, new DeleteAccountRequestBody { jwt = Player.jwt }, OnAnswer);

    private void OnAnswer(DeleteAccountResponse answer)
    {
        if (answer.status)
            ForgetAndRestart();
    }
}
