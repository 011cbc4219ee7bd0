---@meta
-- Generated from the bindings. Do not edit.

UIDropDown = UIDropDown or {}

--- One choice: a text, a sprite, or both.
---@class UIDropDown.UIOptionData
---@field image Engine.Sprite?
---@field text string?
---@field New fun(): UIDropDown.UIOptionData
---@field New fun(image: Engine.Sprite?): UIDropDown.UIOptionData
---@field New fun(text: string?): UIDropDown.UIOptionData
---@field New fun(text: string?, image: Engine.Sprite?): UIDropDown.UIOptionData
UIDropDown.UIOptionData = {}
