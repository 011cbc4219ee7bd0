---@meta
-- Generated from the bindings. Do not edit.

---@class ScreenFlareAsset : Engine.Asset
---@field fadeWithAlpha boolean
---@field fadeWithScale boolean
---@field flareLineColor Engine.Color
---@field flareLineScale number
---@field flareLineSprite Engine.Texture?
---@field flareSprite Engine.Texture?
---@field flareTexModel integer
---@field spriteBlocks userdata[]
---@field ClassName fun(json: userdata, file: string): string
---@field Parse fun(json: string, file: string, assets?: (fun(path: string, wanted: class): Engine.EngineObject?)?): Engine.Asset
ScreenFlareAsset = {}
