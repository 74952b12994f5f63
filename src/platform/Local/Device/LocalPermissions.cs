namespace Underneath.Local;

/// <summary>Asks in a dialog; dismissing it denies. A permission that the device does not know is denied unasked.</summary>
public sealed class LocalPermissions : IPermissions
{
    public void Request(string permission, Action<bool> answered)
    {
        void Deny() => answered(false);

        if (permission != IPermissions.Notifications)
        {
            Run.Current.Post(Deny);
            return;
        }
        SystemDialog.Show("Allow notifications?", "Underneath would like to send you notifications.", Deny,
            new("Allow", () => answered(true)), new("Don't allow", Deny));
    }
}
