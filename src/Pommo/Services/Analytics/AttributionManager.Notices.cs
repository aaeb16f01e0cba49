/*
 * Writes the analytics service's notices to the log, each with the text it came with, if any. One
 * of them is acted on as well: onOpenStoreLinkGenerated opens the link it is given. The methods
 * keep no state and hand nothing to the tracking half of the class, so events go out the same
 * whatever is reported here.
 */
using Pommo.Debugging;
using Pommo.Engine.Platform;

namespace Pommo.Analytics;

// The service's notices, under the names by which it calls them.
internal sealed partial class AttributionManager
{
    public void didReceiveConversionData(string data) => Logger.Write("didReceiveConversionData {0}", data);

    public void didReceiveConversionDataWithError(string error) => Logger.Write("didReceiveConversionDataWithError {0}", error);

    public void didFinishValidateReceipt(string data) => Logger.Write("didFinishValidateReceipt {0}", data);

    public void didFinishValidateReceiptWithError(string error) => Logger.Write("didFinishValidateReceiptWithError {0}", error);

    public void onAppOpenAttribution(string data) => Logger.Write("onAppOpenAttribution {0}", data);

    public void onAppOpenAttributionFailure(string error) => Logger.Write("onAppOpenAttributionFailure {0}", error);

    public void onInAppBillingSuccess() => Logger.Write("onInAppBillingSuccess");

    public void onInAppBillingFailure(string error) => Logger.Write("onInAppBillingFailure {0}", error);

    public void onInviteLinkGenerated(string link) => Logger.Write("onInviteLinkGenerated {0}", link);

    public void onOpenStoreLinkGenerated(string link)
    {
        // The log line comes first, so the link is on record whatever the opener then does with
        // it.
        Logger.Write("onOpenStoreLinkGenerated {0}", link);
        Host.Current.Service<ILinkOpener>().Open(link);
    }
}
