---@meta
-- Generated from the bindings. Do not edit.

UIDropDown = UIDropDown or {}

--- Hears the new value.
---@class UIDropDown.UIDropDownEvent : Engine.CallbackListOfInt32
---@field New fun(): UIDropDown.UIDropDownEvent # A new UIDropDown.UIDropDownEvent of its own, with nothing set yet.
UIDropDown.UIDropDownEvent = {}
