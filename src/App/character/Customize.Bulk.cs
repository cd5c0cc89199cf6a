using Tessaloo.Engine;

namespace Tessaloo.App.Character;

// The two bulk re-applies: `setall` after the start and a mirror flip, `loadAll` after a saved look.
public sealed partial class Customize
{
    public void setall()
    {
        for (int c = 1; c <= 2; c++) Rig(c).Animator.Play(M.Item(c, 'A'));
        for (int c = 1; c <= 2; c++)
        {
            ClothPieces(c, M.Item(c, 'B'));
            RightArm(c);
        }
        for (int c = 1; c <= 2; c++)
            if (M.Item(c, 'A') == TwoFormPose) checkacc(TwoFormPose, c);
        refreshhair();
        changesortingorder();
        updateslots();
        blushndark("refresh");
        browtoggle("refresh");
    }

    /// <summary>Applies the whole scene state after a saved look was loaded into it; sets `error` when that fails.</summary>
    public void loadAll()
    {
        if (M.Theme is < 0 or >= ThemeCount)
        {
            Fail($"The stored look's theme {M.Theme} is not one of 0..{ThemeCount - 1}.");
            return;
        }
        try
        {
            ApplyLoadedLook();
            error = false;
        }
        catch (Exception e)
        {
            Fail(e.Message);
        }
    }

    void Fail(string message)
    {
        error = true;
        Log.Error("The saved look could not be applied: " + message);
        views.ShowLoadError();
    }

    void ApplyLoadedLook()
    {
        ShowCheck(M.Theme);
        for (int c = 1; c <= 2; c++)
        {
            // A stored look may hold no code at all for a slot: that slot stays empty.
            foreach (var kind in CharacterFields.Kinds) M.Item(c, kind) ??= "";
            checkacc(M.Item(c, 'A'), c);
            ClothPieces(c, M.Item(c, 'B'));
        }
        for (int c = 1; c <= 2; c++)
        {
            setfhair(M.Item(c, 'C'), c);
            seteye(M.Item(c, 'E'), c);
            setbrow(M.Item(c, 'F'), c);
            setmouth(M.Item(c, 'G'), c);
            sethead(M.Item(c, 'R'), c);
            setacc1(M.Item(c, 'I'), c);
            setacc2(M.Item(c, 'J'), c);
            setphair(M.Item(c, 'P'), c);
        }
        eyeGspriteset();
        browtoggle("refresh");
        ThemeSlots();
        updateslots();
        refreshscroll(1);
        refreshscroll(2);
        ChooseFingers(M.Theme);
        for (int c = 1; c <= 2; c++)
        {
            if (M.OrigHair(c)) HelmetHair(c);
            setfingers(c);
            HatOrder(c);
        }
        refreshhair();
        checkshadow();
        changesortingorder();
        blushndark("refresh");
        for (int c = 1; c <= 2; c++) skinrebind.rebind(c);
        for (int c = 1; c <= 2; c++)
        {
            setfacial1(M.Item(c, 'H'), c);
            setfacial2(M.Item(c, 'Q'), c);
        }
    }
}
