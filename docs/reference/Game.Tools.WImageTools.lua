---@meta
-- Generated from the bindings. Do not edit.
-- How to read a member's line: docs/scripting.md, "Reading the reference".

Game = Game or {}
Game.Tools = Game.Tools or {}

--- Puts sprites from bundles on a WImage. An asynchronous load hides the image until it has ended, and does not call back when the image is gone by then. A missing image is passed over.
---@class Game.Tools.WImageTools
---@field LoadAtlasSpriteAsync fun(spriteImg: WImage?, atlasPath: string?, spriteName: string?, onLoadedCallback: (fun())?, priority?: integer) # Loads the atlas without waiting, hiding the image until it has arrived, then shows its sprite of that name and calls back. Defaults: priority = 2.
---@field LoadAtlasSpriteSync fun(spriteImg: WImage?, atlasPath: string?, spriteName: string?) # Loads the atlas of that path now and shows its sprite of that name; an atlas that cannot be loaded changes nothing.
---@field LoadMultipleSpriteAsync fun(spriteImg: WImage?, spritePath: string?, spriteIndex: integer, onLoadedCallback: (fun())?, priority?: integer) # Loads the sprites of an image that has several without waiting, hiding the image until they have arrived, then shows the one of that index, from 0, and calls back. Defaults: priority = 2.
---@field LoadMultipleSpriteSync fun(spriteImg: WImage?, spritePath: string?, spriteIndex: integer) # One sprite of an image that has several, counted from 0. With no such sprite, nothing changes.
---@field LoadSpriteAsync fun(spriteImg: WImage?, spritePath: string?, onLoadedCallback: (fun())?, priority?: integer) # Loads the sprite without waiting, higher priorities first, hiding the image until it has arrived, then shows it and calls back. Defaults: priority = 2.
---@field LoadSpriteSync fun(spriteImg: WImage?, spritePath: string?) # Loads the sprite of that path now and shows it; nil when it cannot be loaded.
Game.Tools.WImageTools = {}
