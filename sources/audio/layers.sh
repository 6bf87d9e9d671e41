# What the recipes in effects.sh are written in. Every layer starts with AT (seconds) and DB (its
# peak, against the other layers), and may end with sox effects of its own.

# layer AT DB INPUT EFFECT...
layer() {
    local at=$1 db=$2 input=$3 out=$work/layer-${#layers[@]}.wav
    shift 3
    sox -r $rate -c 1 "$input" -b 32 "$out" "$@" norm "$(calc "$db - 18")" pad "$at"
    layers+=(-v 1 "$out")
}

# Envelopes: struck and dying away over SECONDS; or rising for RISE and falling for the rest.
struck() { echo fade t 0.0007 fade t 0 "$1" "$1" fade t 0 "$1" "$1" fade t 0 "$1" "$1"; }
arched() { echo fade h "$2" fade h 0 "$1" "$(calc "$1 - $2")"; }

# wave SECONDS WAVE HZ. sox loses the shape of a falling wave, so that is a rising one played backwards.
wave() {
    local from=${3%/*} to=${3#*/}
    if [[ $3 == */* ]] && ((to < from)); then echo synth "$1" "$2" "$to/$from" reverse; else echo synth "$@"; fi
}

# ping AT DB SECONDS WAVE HZ: a struck tone. HZ may sweep, as in 300/50.
ping() { layer "$1" "$2" -n $(wave "${@:3:3}") gain -18 "${@:6}" $(struck "$3"); }

# hum AT DB SECONDS RISE WAVE HZ: a tone that swells and fades.
hum() { layer "$1" "$2" -n $(wave "$3" "$5" "$6") gain -18 "${@:7}" $(arched "$3" "$4"); }

# noise AT DB SECONDS COLOUR: a stretch of noise that no other layer of the sound uses.
noise() {
    noise_at=$((noise_at + 3001))
    layer "$1" "$2" -n synth "$(calc "$3 + $noise_at / $rate")" "$4noise" gain -12 trim ${noise_at}s "${@:5}"
}

# burst AT DB SECONDS COLOUR: struck noise.
burst() { noise "$@" $(struck "$3"); }

# breath AT DB SECONDS RISE COLOUR: noise that swells and fades.
breath() { noise "$1" "$2" "$3" "${@:5}" $(arched "$3" "$4"); }

# whoosh AT DB SECONDS FROM TO: a band of noise gliding between two frequencies.
whoosh() {
    local step part
    part=$(calc "$3 / 2.5")
    for step in 0 1 2 3 4 5 6; do
        breath "$(calc "$1 + $step * $part / 4")" "$(calc "$2 - ($step - 3) ^ 2 / 2")" "$part" "$(calc "$part / 2")" \
            pink bandpass "$(calc "$4 * ($5 / $4) ^ ($step / 6)")" 2.5q
    done
}

# crackle AT DB SECONDS PER_SECOND: scattered sparks, fading out.
crackle() {
    noise_at=$((noise_at + 3001))
    awk -v rate=$rate -v seconds="$3" -v density="$4" -v seed=$noise_at '
        function random() { return (seed = seed * 16807 % 2147483647) / 2147483647 }
        BEGIN {
            print "; Sample Rate " rate "\n; Channels 1"
            for (i = 0; i < seconds * rate; i++) {
                if (random() < density / rate) spark = 0.05 + 0.3 * random() ^ 2
                print i / rate, (spark *= 0.985) * (random() - 0.5)
            }
        }' > "$work/sparks.dat"
    layer "$1" "$2" "$work/sparks.dat" "${@:5}" fade q 0 "$3" "$(calc "$3 * 0.7")"
}

# notes AT DB PROGRAM ABC: a phrase on a General MIDI program or on the "kit". A plain note lasts 50 ms.
notes() {
    local instrument="program $3"
    [[ $3 != kit ]] || instrument="channel 10"
    printf '%s\n' X:1 T:Phrase M:none L:1/16 Q:1/4=300 K:C "%%MIDI $instrument" '%%MIDI chordattack 0' \
        '%%MIDI control 91 0' '%%MIDI nobeataccents' "!f! $4 z32" > "$work/phrase.abc"
    perform "$work/phrase.abc"
    sox "$work/played.wav" "$work/phrase.wav" remix 1,2
    layer "$1" "$2" "$work/phrase.wav" "${@:5}"
}

# Effects for a whole take: a little air around it, or its end after SECONDS.
room() { echo pad 0 1.5 reverb "$1" 60 70 100 8 -5; }
within() { echo fade h 0 "$1" "$(calc "$1 / 2")"; }

# take EFFECT...: mixes the layers so far into one variant of the sound.
take() {
    local out=$work/take-${#takes[@]}.wav mix=()
    ((${#layers[@]} == 3)) || mix=(-m)
    sox "${mix[@]}" "${layers[@]}" "$out" norm -6 "$@" highpass 28 lowpass 15000 norm -3 \
        reverse silence 1 1s -56d fade t 0.008 reverse
    takes+=("$out")
    layers=()
}

# sound LUFS PITCH_VARIATION: writes the takes as clips, and the sound that plays them at the volume
# that brings their loudest 400 ms to LUFS.
sound() {
    ((${#layers[@]} == 0)) || take
    local i clip file lufs top volume entries=()
    for i in "${!takes[@]}"; do
        clip=$name
        ((${#takes[@]} == 1)) || clip+=-$((i + 1))
        file=$assets/clips/effects/$clip.ogg
        sox "${takes[i]}" -C 5 --comment '' "$file"
        lufs=$(loudest_moment "$file")
        top=$(peak "$file")
        volume=$(calc "10 ^ (($1 - $lufs) / 20)" %.2f)
        printf '%-22s %5s LUFS  peak %6s dBFS  volume %s  %.2f s\n' "$clip" "$1" "$top" "$volume" "$(soxi -D "$file")"
        require "$top < -1" "peak above -1 dBFS"
        require "$volume <= 1" "too thin to reach $1 LUFS"
        entries+=("{\"clip\": \"effects/$clip\", \"volume\": $volume, \"pitchVariation\": $2}")
    done
    if ((${#entries[@]} == 1)); then
        echo "${entries[0]}"
    else
        printf '{\n  "volume": 1,\n  "soundEffectVariants": [\n'
        printf '    %s,\n' "${entries[@]}" | sed '$s/,$//'
        printf '  ]\n}\n'
    fi > "$assets/sounds/$name.json"
}
