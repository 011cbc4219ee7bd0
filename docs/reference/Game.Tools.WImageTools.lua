---@meta
-- Generated from the bindings. Do not edit.

Game = Game or {}
Game.Tools = Game.Tools or {}

--- Puts sprites from bundles on a WImage. An asynchronous load hides the image until it has ended, and does not call back when the image is gone by then. A missing image is passed over.
---@class Game.Tools.WImageTools
---@field LoadAtlasSpriteAsync fun(spriteImg: WImage?, atlasPath: string?, spriteName: string?, onLoadedCallback: (fun())?, priority?: integer)
---@field LoadAtlasSpriteSync fun(spriteImg: WImage?, atlasPath: string?, spriteName: string?)
---@field LoadMultipleSpriteAsync fun(spriteImg: WImage?, spritePath: string?, spriteIndex: integer, onLoadedCallback: (fun())?, priority?: integer)
---@field LoadMultipleSpriteSync fun(spriteImg: WImage?, spritePath: string?, spriteIndex: integer) # One sprite of an image that has several, counted from 0. With no such sprite, nothing changes.
---@field LoadSpriteAsync fun(spriteImg: WImage?, spritePath: string?, onLoadedCallback: (fun())?, priority?: integer)
---@field LoadSpriteSync fun(spriteImg: WImage?, spritePath: string?)
Game.Tools.WImageTools = {}
