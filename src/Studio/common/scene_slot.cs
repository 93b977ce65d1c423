using static Zivuveri.Studio.sence_part;

namespace Zivuveri.Studio;

// The stage with the man in figure slot 0, the horse in slot 2, and a text prop that follows the man's left forearm (joint 5),
// saved in scene slot 3, under the keys "sence_date_3_" and the part's name. The joints are cut short here.
//
//   mor_active  1_0_1_0_0_0_0_0_0_0_0_0
//               "1" for each of the twelve figure slots that is on the stage, joined by "_".
//   mor_date    3x0x0^0^1^1x1x1~4x0x0^0^1^1x1x1~…!0x0.35x0!##3x0x0^0^1^1x1x1~…!0x1.5x1.6!#########
//               The figure slots joined by "#", an absent one empty. A figure is "joints!place!link", its joints are joined
//               by "~", and a joint is "angles^0^factor^stretch". Angles, place and stretch are three numbers joined by "x".
//   mor_color   255x0x0x255###########
//               The colours of each figure slot, joined by "#".
//   obj_active  _9*0
//               The props, as a prop_list.
//   obj_date    !1_2_3_0_0_0_1_1_1#5*guan_jie_xian#0.5*0.25*1
//               Each prop after a "!", as "record#link#colour": a prop_record, a lian_date, and channels joined by "*".
//   obj_txt     ；a!b#c_d~e^f*g
//               Each prop's text after a "；", which is the one thing that a text may not hold.
//   yu_lan_tu   /9j/4AAQ…
//               The picture, as a picture_text.
//   date_name   Duel
//               The name, if the user has given one.

/// <summary>
/// A whole stage in a few texts, copied from the autosave's keys and back into them. The lists of props all begin with their
/// separator, which keeps them in step with the <see cref="prop_list"/>. Whatever cannot be read is passed over.
/// </summary>
public readonly record struct scene_slot(int Number)
{
    /// <summary>What stands between the texts of the props, so that none may hold it.</summary>
    public const string TextSeparator = "；";

    /// <summary>What comes before the number in the name of a slot that the user has not named.</summary>
    private static readonly Phrase name_mr_txt = new("Date - ", "存档 - ", "存檔 - ", "ファイル - ");

    public bool IsUsed => Has(yu_lan_tu);

    public string DefaultName => name_mr_txt.Text + Number;

    public string Name => Read(date_name, DefaultName);

    /// <summary>The empty name brings the default back.</summary>
    public void Rename(string name)
    {
        if (name.Length == 0) Settings.Delete(keys.sence_date(Number, date_name));
        else if (name != Name) Write(date_name, name);
    }

    /// <summary>The picture; null if there is none or it is damaged.</summary>
    public Picture? load_yu_lan_tu() => picture_text.Parse(Read(yu_lan_tu));

    public void Save(Picture picture)
    {
        var figures = figure_slot.All;
        Write(mor_active, string.Join('_', figures.Select(figure => figure.MarkedPresent ? "1" : "0")));
        Write(mor_date, string.Join('#', figures.Select(figure => figure.MarkedPresent ? huo_mor_date(figure) : "")));
        Write(mor_color, string.Join('#', figures.Select(figure => Settings.GetString(keys.gj_color(figure.mor_id)))));

        prop_name[] props = [.. prop_list.Parse(Settings.GetString(keys.rms_date_names(0)))];
        Write(obj_active, prop_list.Of(props));
        Write(obj_date, string.Concat(props.Select(prop => "!" + PropEntry(prop))));
        Write(obj_txt, string.Concat(props.Select(prop => TextSeparator + huo_obj_txt(prop))));
        Write(yu_lan_tu, picture_text.Of(picture));
    }

    /// <summary>Rewrites the autosave. Any part of the figures also brings back which of them are on the stage.</summary>
    public void Load(scene_parts parts)
    {
        if ((parts.Figures || parts.Proportions || parts.Colors) && Has(mor_active)) LoadFigures(parts);
        if (parts.Props && Has(obj_active)) LoadProps();
    }

    private static string At(string[] fields, int index) => index < fields.Length ? fields[index] : "";

    /// <summary>A figure's record: "joints!place!link", with "angles^0^factor^stretch" for each joint, joined by "~".</summary>
    private static string huo_mor_date(figure_slot figure)
    {
        var (id, pose) = (figure.mor_id, pose_slot.Autosave(figure));
        var joints = Enumerable.Range(0, figure.JointCount).Select(j => string.Join('^',
            pose_text.Of(pose.Angles(j)),
            "0",
            number_text.Of(proportions.Factor(id, j)),
            pose_text.Of(proportions.Triple(id, j))));
        string place = pose_text.Of(pose.Place);
        return string.Join('!', string.Join('~', joints), place, Settings.GetString(keys.mor_lian(figure)));
    }

    /// <summary>Puts a figure's record into the autosave. A joint whose angles are lost takes its default ones.</summary>
    private static void sz_mor_date(string record, figure_slot figure, scene_parts parts)
    {
        var (id, pose) = (figure.mor_id, pose_slot.Autosave(figure));
        string[] fields = record.Split('!'), joints = fields[0].Split('~');
        var rest = guan_jie_mo_ren.find_mr(figure).all_guanjie;
        if (parts.Figures)
        {
            pose.SetPlace(pose_text.Parse(At(fields, 1)) ?? rest[0].LocalPosition);
            Settings.SetString(keys.mor_lian(figure), At(fields, 2));
            pose.Mark(used: true);
        }
        for (int j = 0; j < figure.JointCount; j++)
        {
            string[] entry = At(joints, j).Split('^');
            if (parts.Figures) pose.SetAngles(j, pose_text.Parse(entry[0]) ?? rest[j].LocalEuler);
            if (!parts.Proportions || entry.Length < 2) continue;
            if (entry[1] == "0") Settings.SetFloat(keys.gj_scale(id, j), number_text.Float(At(entry, 2)) ?? 1);
            pose_text.Write(keys.gj_bdb_scale(id, j), pose_text.Parse(At(entry, 3)) ?? Vector3.One);
        }
    }

    /// <summary>A prop's text, without what would end it early.</summary>
    private static string huo_obj_txt(prop_name prop) =>
        Settings.GetString(keys.rms_txt(prop.NodeName)).Replace(TextSeparator, "");

    /// <summary>"record#link#colour", the colour's channels joined by "*".</summary>
    private static string PropEntry(prop_name prop) => string.Join('#',
        Settings.GetString(keys.rms_date(0, prop), prop_record.missing),
        Settings.GetString(keys.rms_lian(prop.NodeName)),
        Channels(Settings.GetString(keys.rms_color(prop.NodeName)), from: '!', to: '*'));

    private static string Channels(string color, char from, char to) =>
        color.Split(from) is { Length: >= 3 } channels ? string.Join(to, channels[..3]) : "";

    private void LoadFigures(scene_parts parts)
    {
        string[] flags = Read(mor_active).Split('_'), records = Read(mor_date).Split('#'), colors = Read(mor_color).Split('#');
        int room = figure_slot.Limit;
        foreach (var figure in figure_slot.All)
        {
            string flag = At(flags, figure.Index), record = At(records, figure.Index);
            bool wanted = flag == "1" || (flag != "0" && record.Length > 0);
            figure.set_mor_if_show(wanted && room > 0);
            if (wanted) room--;
            if (record.Length == 0) continue;
            sz_mor_date(record, figure, parts);
            if (parts.Colors) Settings.SetString(keys.gj_color(figure.mor_id), At(colors, figure.Index));
        }
    }

    private void LoadProps()
    {
        string[] entries = Read(obj_date).Split('!'), texts = Read(obj_txt).Split(TextSeparator);
        List<prop_name> loaded = [];
        foreach (var (i, item) in Read(obj_active).Split('_').Index())
        {
            string[] entry = At(entries, i).Split('#');
            if (prop_name.FromItem(item) is not { } prop || prop_record.Parse(entry[0]) is null) continue;
            Settings.SetString(keys.rms_date(0, prop), entry[0]);
            Settings.SetString(keys.rms_lian(prop.NodeName), At(entry, 1));
            Settings.SetString(keys.rms_color(prop.NodeName), Channels(At(entry, 2), from: '*', to: '!'));
            Settings.SetString(keys.rms_txt(prop.NodeName), At(texts, i));
            loaded.Add(prop);
        }
        Settings.SetString(keys.rms_date_names(0), prop_list.Of(loaded));
    }

    private bool Has(string part) => Settings.Has(keys.sence_date(Number, part));

    private string Read(string part, string fallback = "") => Settings.GetString(keys.sence_date(Number, part), fallback);

    private void Write(string part, string value) => Settings.SetString(keys.sence_date(Number, part), value);
}
