---@meta
-- Generated from the bindings. Do not edit.

Varnik = Varnik or {}
Varnik.Lang = Varnik.Lang or {}

---@class Varnik.Lang.Localization
---@field DEFAULT_LANGUAGE string # static read-only
---@field Default string? # static
---@field LangNames string[] # static
---@field LangTableNames string[] # static
---@field _isInited boolean # static
---@field _mStringValues table<integer, string> # static
---@field currentLanguage string # static
---@field AddValue fun(key: string?, text: string)
---@field Contains fun(key: string?): boolean
---@field Destroy fun()
---@field GetValue fun(key: string?): string
---@field Init fun(): boolean
---@field LoadLanguageTable fun()
---@field ReloadLocale fun()
---@field SetLocale fun(country: string, changeAll: boolean)
---@field ToFormat fun(key: string?, ...: any): string
Varnik.Lang.Localization = {}
