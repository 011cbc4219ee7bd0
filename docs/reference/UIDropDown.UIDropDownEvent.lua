---@meta
-- Generated from the bindings. Do not edit.
-- How to read a member's line: docs/scripting.md, "Reading the reference".

UIDropDown = UIDropDown or {}

--- Functions that a drop-down calls with its new value, the place of the choice from 0.
---@class UIDropDown.UIDropDownEvent : Engine.CallbackListOfInt32
---@field New fun(): UIDropDown.UIDropDownEvent # A new UIDropDown.UIDropDownEvent of its own, with nothing set yet.
UIDropDown.UIDropDownEvent = {}
