---@meta
-- Generated from the bindings. Do not edit.
-- How to read a member's line: docs/scripting.md, "Reading the reference".

--- A slider that also tells when it is pressed and let go.
---@class UISlider : Engine.Slider
---@field OnPointerDownCall (fun())? # Called when the slider is pressed; nil unless the scripts set it.
---@field OnPointerUpCall (fun())? # Called when the slider is let go; nil unless the scripts set it.
---@field OnPointerDown fun(self: UISlider, pointer: Engine.PointerEvent) # A press: selects the control when it can be used, shows it pressed, moves the value to the pointer when the press is off the handle and the control can be used, and calls OnPointerDownCall, also when it cannot. Called from a script, any pointer presses it; a nil pointer is an error.
---@field OnPointerUp fun(self: UISlider, pointer: Engine.PointerEvent) # A release: shows it no longer pressed, and calls OnPointerUpCall, also when it is not interactable.
UISlider = {}
