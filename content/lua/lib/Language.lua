-- The player's language, which is remembered between runs. The texts are in Datas/<language>/LanguageTb.csv.

local Localization = Varnik.Lang.Localization

local PREFERENCE = "Sample.Language"

local Language = {}

function Language.Current()
    return Localization.currentLanguage
end

function Language.Text(key, ...)
    return Localization.ToFormat(key, ...)
end

---@param code "EN"|"CN"|"TW"
function Language.Choose(code)
    Localization.SetLocale(code, true)
    Engine.Prefs.SetString(PREFERENCE, code)
    Engine.Prefs.Save()
end

function Language.Restore()
    local code = Engine.Prefs.GetString(PREFERENCE, Language.Current())
    if code ~= Language.Current() then Localization.SetLocale(code, true) end
end

return Language
