---@meta
-- Generated from the bindings. Do not edit.
-- How to read a member's line: docs/scripting.md, "Reading the reference".

UIDropDown = UIDropDown or {}

--- One choice: a text, a sprite, or both.
---@class UIDropDown.UIOptionData
---@field image Engine.Sprite? # The picture that the caption and the option's row show; nil, or a destroyed one, hides their image. A change shows as a change of text does.
---@field text string? # The text that the caption and the option's row show, nil for none, which shows as empty. A change shows in the caption at the next RefreshShownValue, and in the row when the list next opens.
---@field New fun(): UIDropDown.UIOptionData # An option without text or picture.
---@field New fun(image: Engine.Sprite?): UIDropDown.UIOptionData # An option with a picture.
---@field New fun(text: string?): UIDropDown.UIOptionData # An option with a text.
---@field New fun(text: string?, image: Engine.Sprite?): UIDropDown.UIOptionData # An option with a text and a picture.
UIDropDown.UIOptionData = {}
