/*
 * Runs the phone's dialer and its calls through delayed callbacks. StartCall and
 * StartCallFromContacts both go through Ring, which schedules StartTimer for ten seconds later;
 * StartCall also schedules EndCall at two seconds, so a dialled call ends before it is answered.
 * An incoming call passes from ReceiveDICall to ReceiveCall, which starts the timer at once.
 * EndCall leads to HangUp, which clears the number, the timer and the pending callbacks.
 */
using Morvane.Game;

namespace Tessavik;

/// <summary>The dialer. A dialled call rings briefly and ends in a cheat code; other calls run until they are ended.</summary>
public sealed class CallManager : Component
{
    private const int LongestNumber = 12, ShortestNumber = 3, Minute = 60;
    private const float CodeRingSeconds = 2f, AnswerSeconds = 10f, PickUpSeconds = 1f, BannerClosingSeconds = 1.5f;

    public required Label numberText, callName, timerTextM, timerTextS;
    public required SceneObject callingPanel, dialPanel, clear;

    /// <summary>A tone for each digit.</summary>
    public required Sound[] beep;

    public required Sound ringTone, conversation;
    public required SoundSource beepSource;

    /// <summary>Moves the incoming call's banner.</summary>
    public required Animator notchRev;

    public List<CheatCodeData> cheatCodeList = [];

    /// <summary>The call ends without the cheat-code step.</summary>
    public bool isCallFromContacts;

    private int timerM, timerS;

    public void GetSetNumberText(string num)
    {
        // The length is tested before the key is added, so a twelfth character is accepted and a
        // thirteenth is dropped without a tone.
        if (numberText.Text.Length >= LongestNumber)
            return;
        numberText.Text += num;
        clear.IsShown = numberText.Text.Length > 0;
        Beep(num);
    }

    public void Beep(string i)
    {
        // Digits pick the tone at their own index, so "7" plays beep[7] and the array needs ten
        // entries; * and # share beep[1].
        if (i is [>= '0' and <= '9'] or "*" or "#")
            beepSource.PlayOnce(beep[char.IsDigit(i[0]) ? i[0] - '0' : 1]);
    }

    public void Clear() => (numberText.Text, clear.IsShown) = ("", false);

    public void StartCall()
    {
        if (numberText.Text.Length < ShortestNumber)
            return;
        dialPanel.Show();
        Ring(numberText.Text);
        After(CodeRingSeconds, EndCall);
    }

    public void StartCallFromContacts(string name) => Ring(name);

    public void StartTimer()
    {
        // Ends earlier ticks, which would otherwise go on counting; it also hides the minutes, so
        // Show has to come after.
        StopTimer();
        timerTextM.Owner.Show();
        Every(1f, IncreaseSeconds);
        Every(Minute, IncreaseMinutes);
        beepSource.Play(conversation);
    }

    public void EndCall()
    {
        // Must precede HangUp, which empties the number that the codes are looked up by.
        if (!isCallFromContacts)
            EnterCheatCodes();
        HangUp();
    }

    public void ReceiveDICall()
    {
        notchRev.Play(PhoneStates.CallCloses, from: 0f);
        // The name travels through numberText, because ReceiveCall copies that back to callName a
        // second later.
        numberText.Text = callName.Text;
        After(PickUpSeconds, ReceiveCall);
    }

    public void ReceiveCall()
    {
        dialPanel.IsShown = callingPanel.IsShown = true;
        callName.Text = numberText.Text;
        StartTimer();
    }

    public void RejectDICall()
    {
        notchRev.Play(PhoneStates.CallCloses, from: 0f);
        After(BannerClosingSeconds, HideDINotch);
    }

    public void EnterCheatCodes()
    {
        CheatCodeData.Summon(cheatCodeList, numberText.Text);
        numberText.Text = CheatCodeData.Prompt;
        GameManager.Instance?.Phone_things_Off();
    }

    private void Ring(string name)
    {
        callingPanel.Show();
        callName.Text = name;
        After(AnswerSeconds, StartTimer);
        beepSource.Play(ringTone);
    }

    private void HangUp()
    {
        Clear();
        StopTimer();
        // Drops callbacks still waiting, such as Ring's StartTimer, which would otherwise start
        // the clock of a call that has ended.
        CancelAll();
        beepSource.Stop();
        (callingPanel.IsShown, dialPanel.IsShown, isCallFromContacts) = (false, true, false);
    }

    private void StopTimer()
    {
        Cancel(IncreaseSeconds);
        Cancel(IncreaseMinutes);
        (timerM, timerS, timerTextM.Text, timerTextS.Text) = (0, 0, "00", ":00");
        timerTextM.Owner.Hide();
    }

    /// <summary>
    /// Wraps 59 to 0 as the separate minute tick falls due: after 61 seconds the labels read 01 and
    /// :01.
    /// </summary>
    private void IncreaseSeconds() => timerTextS.Text = $":{timerS = (timerS + 1) % Minute:00}";

    private void IncreaseMinutes() => timerTextM.Text = $"{++timerM:00}";

    private void HideDINotch()
    {
        // Another call may have come in meanwhile.
        if (notchRev.IsIn(PhoneStates.CallCloses))
            notchRev.Owner.Hide();
    }
}
