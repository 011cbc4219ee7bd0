---@meta
-- Generated from the bindings. Do not edit.
-- How to read a member's line: docs/scripting.md, "Reading the reference".

Engine = Engine or {}

--- A box to type in, for as long as it is selected. It takes over a RichLabel to show its text, in which tags are plain text.
---@class Engine.InputField : Engine.Selectable
---@field caret integer # An index into the text.
---@field caretColor Engine.Color # The colour of the blinking caret; white unless set.
---@field characterLimit integer # The most characters that the user may enter; 0 for any number.
---@field isEditing boolean # (read-only) Whether it takes the keys now: from its selection to its deselection.
---@field isMultiline boolean # The text wraps, and Enter begins a line in place of submitting.
---@field isPassword boolean # Shows stars, and lets nothing be copied.
---@field label Engine.RichLabel? # The label that shows the text as it is typed; its tags show as plain text.
---@field onEndEdit Engine.CallbackListOfString # (read-only) Called with the text when editing ends, in whichever way.
---@field onSubmit Engine.CallbackListOfString # (read-only) Called with the text when Enter is pressed in the field.
---@field onValueChanged Engine.CallbackListOfString # (read-only) Called with the text whenever it changes, by typing or by a script.
---@field placeholder Engine.Graphic? # Is enabled only while the field is empty.
---@field selectedText string # (read-only) The selected part of the text; empty without a selection.
---@field selectionColor Engine.Color # The colour behind selected text; a half-transparent blue unless set.
---@field text string # Setting it puts the caret at the end. The limit binds only what the user enters.
---@field GetCaretColorEx fun(self: Engine.InputField, out_r: any, out_g: any, out_b: any, out_a: any): number, number, number, number # The caret's colour, as red, green, blue and alpha from 0 to 1.
---@field GetSelectionColorEx fun(self: Engine.InputField, out_r: any, out_g: any, out_b: any, out_a: any): number, number, number, number # The colour behind selected text, as red, green, blue and alpha from 0 to 1.
---@field SetCaretColorEx fun(self: Engine.InputField, r: number, g: number, b: number, a: number) # Sets the caret's colour from red, green, blue and alpha, each from 0 to 1.
---@field SetColorEx fun(self: Engine.InputField, r: number, g: number, b: number, a: number) # Despite its name, this sets the selection's colour.
---@field SetSelection fun(self: Engine.InputField, anchor: integer, caret: integer) # Selects from anchor to caret, each an index into the text; equal ones place the caret without a selection.
Engine.InputField = {}
